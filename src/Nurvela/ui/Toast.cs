using Nurvela.Engine;
using Nurvela.Engine.Routines;
using Nurvela.Engine.Ui;

namespace Nurvela.Ui;

/// <summary>A short message on a dark pill that hides itself after a few seconds.</summary>
public sealed class Toast : Component
{
    public Label text = null!;
    public float seconds = 2.5f;

    public override void Awake() => SceneObject.SetActive(false);

    public void Show(string message) => Show(message, seconds);

    /// <summary>Shows <paramref name="message"/> for <paramref name="forSeconds"/> instead of the usual time.</summary>
    public void Show(string message, float forSeconds)
    {
        text.Text = message;
        SceneObject.SetActive(true);
        StopAllRoutines();
        StartRoutine(HideLater(forSeconds));
    }

    public void Hide()
    {
        StopAllRoutines();
        SceneObject.SetActive(false);
    }

    private IEnumerator<object?> HideLater(float forSeconds)
    {
        yield return new WaitSeconds(forSeconds);
        SceneObject.SetActive(false);
    }
}
