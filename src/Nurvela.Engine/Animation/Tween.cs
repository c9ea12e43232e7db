namespace Nurvela.Engine.Animation;

/// <summary>
/// Moves one object horizontally from one x to another over a duration on the wall clock (milliseconds).
/// It records its start at its first frame, sets exactly the end value when time is up, removes itself,
/// then calls its completion with the object.
/// </summary>
public sealed class Tween : Component
{
    private bool begun;
    private double startMs;
    private double endMs;

    public float From { get; private set; }
    public float To { get; private set; }
    public float DurationMs { get; private set; }
    public TweenStyle Style { get; private set; }

    /// <summary>True: moves the rectangle's anchored position; false: the world position.</summary>
    public bool Anchored { get; private set; }

    public Action<SceneObject>? OnComplete { get; private set; }

    /// <summary>
    /// Starts a horizontal move on <paramref name="target"/>. A move of the same kind already running on it is reused:
    /// it takes the new from, to, duration and style, keeps its start and end times, and keeps its completion unless a new one is given.
    /// </summary>
    public static Tween MoveX(SceneObject target, float from, float to, float durationMs, TweenStyle style, bool anchored, Action<SceneObject>? onComplete = null)
    {
        var tween = target.Components.OfType<Tween>().FirstOrDefault(t => t.Anchored == anchored) ?? target.AddComponent(new Tween { Anchored = anchored });
        tween.From = from;
        tween.To = to;
        tween.DurationMs = durationMs;
        tween.Style = style;
        if (onComplete is not null) tween.OnComplete = onComplete;
        return tween;
    }

    /// <summary>The eased progress for a linear progress <paramref name="x"/>, held to 0..1.</summary>
    public static float Ease(TweenStyle style, double x)
    {
        var t = style switch
        {
            TweenStyle.EaseIn => x * x * x,
            TweenStyle.EaseOut => 1 - Math.Pow(1 - x, 3),
            _ => x,
        };
        return (float)Math.Clamp(t, 0, 1);
    }

    public override void Update()
    {
        var now = Scene.Clock.WallMilliseconds;
        if (!begun)
        {
            begun = true;
            startMs = now;
            endMs = startMs + DurationMs;
        }
        if (now >= endMs)
        {
            SetX(To);
            SceneObject.RemoveComponent(this);
            OnComplete?.Invoke(SceneObject);
            return;
        }
        var x = (now - startMs) / DurationMs;
        SetX(From + (To - From) * Ease(Style, x));
    }

    private void SetX(float x)
    {
        if (Anchored) SceneObject.Rect.AnchoredPosition = SceneObject.Rect.AnchoredPosition with { X = x };
        else SceneObject.Position = SceneObject.Position with { X = x };
    }
}
