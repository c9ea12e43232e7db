using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;

namespace Nurvela.Ads;

/// <summary>
/// The cross-promotion banner: it shows one of the maker's two other apps, switches to the other on the first
/// frame at which more than ten seconds of frame time have gathered, and opens the shown app's store page on a tap.
/// </summary>
public sealed class LocalAdController : Component
{
    public const string FirstAppCaption = "Velmora";
    public const string SecondAppCaption = "Tarsendo";

    /// <summary>Seconds an app stays on the banner; only a total above this switches.</summary>
    public const float SWITCH_AFTER_SECONDS = 10.0f;

    public int currentAdOrder;
    public float gecenSure;
    public string currentAdUrl;
    public Image localAdImage = null!;
    public Label localAdText = null!;
    public List<Sprite> localAdSprites = [];

    private readonly string firstAppLink;
    private readonly string secondAppLink;

    /// <summary>Created with the two store links, which are settings.</summary>
    public LocalAdController(string firstAppLink, string secondAppLink)
    {
        this.firstAppLink = firstAppLink;
        this.secondAppLink = secondAppLink;
        currentAdUrl = firstAppLink;
    }

    public override void Start() => ShowApp(0);

    public override void Update()
    {
        gecenSure += Scene.Time.DeltaTime;
        if (!(gecenSure > SWITCH_AFTER_SECONDS)) return;
        currentAdOrder++;
        if (currentAdOrder > 1) currentAdOrder = 0;
        gecenSure = 0;
        ShowApp(currentAdOrder);
    }

    public void GoToLocalAd() => Scene.Services.Browser.Open(currentAdUrl);

    private void ShowApp(int order)
    {
        currentAdOrder = order;
        localAdText.Text = order == 1 ? SecondAppCaption : FirstAppCaption;
        if (order < localAdSprites.Count) localAdImage.Sprite = localAdSprites[order];
        currentAdUrl = order == 1 ? secondAppLink : firstAppLink;
    }
}
