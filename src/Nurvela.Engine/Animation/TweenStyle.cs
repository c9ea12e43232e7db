namespace Nurvela.Engine.Animation;

/// <summary>Easing of a tween.</summary>
public enum TweenStyle
{
    Linear = 0,
    EaseIn = 1,
    EaseOut = 2,
}
