/*
 * Checks how text is broken into lines, first by calling the wrapper directly and then through a
 * label in a scene. The direct tests need no host, since fixed metrics make the width a matter of
 * counting. The label test draws a frame and reads the text commands, which ties the wrapped lines
 * to their positions and to the preferred height.
 */
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Ui;

namespace Nurvela.Engine.Tests;

/// <summary>With the fixed metrics every code point is half the font size wide, so widths are counted in code points.</summary>
public sealed class TextLayoutTests
{
    private const float FontSize = 10;
    private const float CodePointWidth = FontSize / 2;

    /// <summary>
    /// A line may fill the width exactly: "çiçek böcek" stays whole at 11 and breaks at 10. The
    /// tail of a cut word shares its line with what follows, as in "yalı bu". A moon is two chars
    /// but one code point, so "Şanslı gün 🌙" just fits in 12.
    /// </summary>
    [Theory]
    [InlineData("Güneş ışığı çok güzel", 10, "Güneş|ışığı çok|güzel")]
    [InlineData("çiçek böcek", 11, "çiçek böcek")]
    [InlineData("çiçek böcek", 10, "çiçek|böcek")]
    [InlineData("İğde ağacı", 4, "İğde|ağac|ı")]
    [InlineData("Çekoslovakyalılaştıramadıklarımızdanmışsınız", 10, "Çekoslovak|yalılaştır|amadıkları|mızdanmışs|ınız")]
    [InlineData("Ay Çekoslovakyalı bu", 10, "Ay|Çekoslovak|yalı bu")]
    [InlineData("🌙🌙🌙🌙🌙🌙 yıldız", 4, "🌙🌙🌙🌙|🌙🌙|yıld|ız")]
    [InlineData("Şanslı gün 🌙 geldi", 12, "Şanslı gün 🌙|geldi")]
    [InlineData("İlk satır\nİkinci\n\nSon", 20, "İlk satır|İkinci||Son")]
    [InlineData("Bir\r\nİki", 20, "Bir|İki")]
    [InlineData("", 20, "")]
    public void Wraps_by_code_points_at_spaces_and_cuts_only_words_longer_than_the_line(string text, int codePoints, string expected)
    {
        var lines = TextLayout.Wrap(text, codePoints * CodePointWidth, FontSize, FixedFontMetrics.Instance, wordWrap: true);

        // Split keeps empty parts, so a blank line in the text and the empty text must each yield
        // an empty line.
        Assert.Equal(expected.Split('|'), lines);
    }

    [Fact]
    public void Without_word_wrap_only_line_breaks_start_new_lines()
    {
        var lines = TextLayout.Wrap("Güneş ışığı çok güzel\nAy", 5 * CodePointWidth, FontSize, FixedFontMetrics.Instance, wordWrap: false);

        Assert.Equal(["Güneş ışığı çok güzel", "Ay"], lines);
    }

    [Fact]
    public void A_label_draws_its_wrapped_lines_one_below_the_other()
    {
        var host = new HeadlessHost();
        // At font size 40 a code point is 20 units wide, so the 200-unit box holds ten of them.
        var label = Build.Box(Build.CanvasRoot(host), "label", 100, 100, 200, 300).AddComponent<Label>();
        label.FontSize = 40;
        label.VerticalAlign = VerticalAlign.Top;
        label.Text = "Güneş ışığı çok güzel";

        host.Begin();
        host.Frame();

        var texts = host.DrawList.Commands.Where(c => c.Kind == DrawKind.Text).ToList();
        Assert.Equal(["Güneş", "ışığı çok", "güzel"], texts.Select(t => t.Text));
        // The lines are 50 units apart, and three of them give the preferred height of 150.
        Assert.Equal([105f, 155f, 205f], texts.Select(t => t.Bounds.Y));
        Assert.Equal(150, label.PreferredHeight(200, FixedFontMetrics.Instance));
    }
}
