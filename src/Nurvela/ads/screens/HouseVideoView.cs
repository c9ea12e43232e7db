using System.Globalization;
using System.Numerics;
using Nurvela.Ads.House;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;

namespace Nurvela.Ads.Screens;

/// <summary>
/// The full-window rewarded video: the creatives' posters one after another with a cross-fade, the emblem
/// floating over them, a progress bar and the seconds left. It ends by itself when its time has run, or early by
/// the close button or the back key.
/// </summary>
public sealed class HouseVideoView : Component
{
    public Image poster = null!;
    public Image nextPoster = null!;
    public Image emblem = null!;
    public Label title = null!;
    public Label countdown = null!;
    public Image progress = null!;
    public float durationSeconds = 5f;
    public float fadeSeconds = 0.5f;

    private IReadOnlyList<HouseCreative> frames = [];
    private Action<bool>? onEnd;
    private float elapsed;
    private Vector2 emblemHome;

    public bool IsPlaying => onEnd is not null;

    public override void Awake()
    {
        emblemHome = emblem.SceneObject.Rect.AnchoredPosition;
        SceneObject.SetActive(false);
    }

    /// <summary>Plays the creatives; <paramref name="ended"/> learns whether the video ran to its end.</summary>
    public void Play(IReadOnlyList<HouseCreative> creatives, Action<bool> ended)
    {
        frames = creatives.ToArray();
        onEnd = ended;
        elapsed = 0;
        SceneObject.SetActive(true);
        Scene.Log.Info("[HouseAds] The rewarded video starts.");
        Animate();
    }

    public override void Update()
    {
        if (!IsPlaying) return;
        elapsed += Scene.Time.DeltaTime;
        if (elapsed >= durationSeconds) Finish(completed: true);
        else Animate();
    }

    public void Close() => Finish(completed: false);

    /// <summary>The whole seconds still to play, as the countdown shows them.</summary>
    public int SecondsLeft => (int)MathF.Ceiling(Math.Max(0, durationSeconds - elapsed));

    private void Animate()
    {
        if (frames.Count == 0) return;
        var slide = durationSeconds / frames.Count;
        var index = Math.Min(frames.Count - 1, (int)(elapsed / slide));
        var current = frames[index];
        poster.Sprite = current.Poster;
        emblem.Sprite = current.Emblem;
        title.Text = current.Title;
        // The next poster fades in over the end of each slide but the last.
        var intoSlide = elapsed - index * slide;
        var fade = index < frames.Count - 1 ? Math.Clamp((intoSlide - (slide - fadeSeconds)) / fadeSeconds, 0, 1) : 0;
        nextPoster.Sprite = frames[(index + 1) % frames.Count].Poster;
        nextPoster.Color = Color.White.WithAlpha(fade);
        emblem.SceneObject.Rect.AnchoredPosition = emblemHome + new Vector2(0, 18 * MathF.Sin(elapsed * 2.4f));
        var rect = progress.SceneObject.Rect;
        // The bar grows across its track, whatever the window's width.
        var track = progress.SceneObject.Parent?.Rect.WorldRect.Width ?? 0;
        rect.SizeDelta = rect.SizeDelta with { X = track * Math.Clamp(elapsed / durationSeconds, 0, 1) };
        countdown.Text = $"Ödülünüze {SecondsLeft.ToString(CultureInfo.InvariantCulture)} saniye kaldı";
    }

    private void Finish(bool completed)
    {
        if (onEnd is not { } ended) return;
        onEnd = null;
        SceneObject.SetActive(false);
        Scene.Log.Info(completed ? "[HouseAds] The rewarded video ran to its end." : "[HouseAds] The rewarded video was closed early.");
        ended(completed);
    }
}
