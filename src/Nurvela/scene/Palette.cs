using Nurvela.Engine.Graphics;

namespace Nurvela.Scenes;

/// <summary>The app's colours, in one place so every screen agrees.</summary>
internal static class Palette
{
    public static readonly Color Accent = Color.FromRgb(124, 92, 232);
    public static readonly Color AccentBorder = Color.FromRgb(186, 164, 255, 200);
    public static readonly Color Gold = Color.FromRgb(246, 201, 104);
    public static readonly Color GoldText = Color.FromRgb(43, 28, 6);
    public static readonly Color Quiet = Color.FromRgb(38, 30, 78, 215);
    public static readonly Color Field = Color.FromRgb(26, 20, 58, 225);
    public static readonly Color Card = Color.FromRgb(255, 255, 255, 34);
    public static readonly Color CardBorder = Color.FromRgb(255, 255, 255, 60);
    public static readonly Color Modal = Color.FromRgb(22, 16, 48, 250);
    public static readonly Color Veil = Color.FromRgb(6, 4, 16, 170);
    public static readonly Color Text = Color.White;
    public static readonly Color MutedText = Color.FromRgb(226, 220, 255, 210);
}
