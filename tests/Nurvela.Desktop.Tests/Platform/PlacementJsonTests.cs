/*
 * Checks the hand-made reading and writing of a window placement against System.Text.Json, used as
 * the reference in both directions. One test compares the written bytes with those of
 * Utf8JsonWriter and reads them back. The other feeds TryRead valid and broken texts and, where a
 * text is accepted, compares the values with what JsonDocument finds.
 */
using System.Text;
using System.Text.Json;
using Nurvela.Desktop.Platform;

namespace Nurvela.Desktop.Tests.Platform;

public sealed class PlacementJsonTests
{
    [Theory]
    [InlineData(120, -40, 1280, 720)]
    [InlineData(0, 0, 1, 1)]
    [InlineData(int.MinValue, int.MaxValue, -1, 16384)]
    public void Written_as_the_json_writer_writes_it_and_read_back(int x, int y, int width, int height)
    {
        var placement = new WindowPlacement(x, y, width, height);
        using var expected = new MemoryStream();
        // The writer buffers, so its block must close and flush into the stream before the
        // expected bytes are taken.
        using (var writer = new Utf8JsonWriter(expected))
        {
            writer.WriteStartObject();
            writer.WriteNumber("x", x);
            writer.WriteNumber("y", y);
            writer.WriteNumber("width", width);
            writer.WriteNumber("height", height);
            writer.WriteEndObject();
        }

        var written = PlacementJson.Write(placement);

        // Bytes are compared, not values: member order, spacing and number format must all match.
        Assert.Equal(expected.ToArray(), written);
        Assert.True(PlacementJson.TryRead(written, out var read));
        Assert.Equal(placement, read);
    }

    /// <summary>
    /// Order and whitespace are free, but all four members must be there once, with nothing added.
    /// 2147483648 is one above int.MaxValue, and the twenty nines exceed even 64 bits, so an
    /// overflow must be refused, not wrapped.
    /// </summary>
    [Theory]
    [InlineData(" {\n\t\"height\" : 600 ,\r\n \"width\":800, \"y\": -2, \"x\":1 }\n", true)]
    [InlineData("""{"x":-0,"y":2,"width":800,"height":600}""", true)]
    [InlineData("", false)]
    [InlineData("{}", false)]
    [InlineData("""{"x":1,"y":2,"width":800}""", false)]
    [InlineData("""{"x":1,"y":2,"width":800,"height":600,}""", false)]
    [InlineData("""{"x":1,"y":2,"width":800,"height":600} x""", false)]
    [InlineData("""{"x":1,"y":2,"width":800,"height":600.5}""", false)]
    [InlineData("""{"x":1,"y":2,"width":800,"height":6e2}""", false)]
    [InlineData("""{"x":1,"y":2,"width":800,"height":2147483648}""", false)]
    [InlineData("""{"x":1,"y":2,"width":800,"height":99999999999999999999}""", false)]
    [InlineData("""{"x":1,"y":2,"width":800,"height":-}""", false)]
    [InlineData("""{"x":1,"y":2,"width":800,"height":"600"}""", false)]
    [InlineData("""{"x":1,"y":2,"width":800,"hei\u0067ht":600}""", false)]
    [InlineData("""{"x":1,"y":2,"width":800,"height":600,"z":0}""", false)]
    [InlineData("""{"x":1,"y":2,"width":800,"height":600,"x":5}""", false)]
    [InlineData("""{"x":1,"y":2,"width":800,"height""", false)]
    public void Reads_exactly_the_json_objects_of_four_whole_numbers(string json, bool readable)
    {
        var read = PlacementJson.TryRead(Encoding.UTF8.GetBytes(json), out var placement);

        Assert.Equal(readable, read);
        // Refused texts stop here, since JsonDocument.Parse would throw on several of them, the
        // empty one for instance.
        if (!readable) return;
        // Where it reads, it reads what the JSON library reads.
        using var document = JsonDocument.Parse(json);
        int Last(string name) => document.RootElement.EnumerateObject().Last(p => p.NameEquals(name)).Value.GetInt32();
        Assert.Equal(new WindowPlacement(Last("x"), Last("y"), Last("width"), Last("height")), placement);
    }
}
