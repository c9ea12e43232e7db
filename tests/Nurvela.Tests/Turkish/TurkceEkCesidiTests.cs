/*
 * Checks the twelve suffix tables of TurkceEkCesidi, reached by reflection through their field
 * names. Expected works out the twenty suffixes of a class from its name alone, and the theory
 * compares them with the stored strings. Other tests fix the order of the instances and of the
 * fields, and how Values and the constructors behave. A class or suffix that is added, renamed or
 * moved must be changed in Names, FieldOrder and Expected too.
 */
using System.Collections;
using System.Reflection;
using Nurvela.Turkish;

namespace Nurvela.Tests.Turkish;

public class TurkceEkCesidiTests
{
    /// <summary>
    /// The order counts: Values must yield the instances in this sequence.
    /// </summary>
    private static readonly string[] Names =
    [
        "KALIN_GENIS_SONU_SESLI", "KALIN_GENIS_SONU_SERT_SESSIZ", "KALIN_GENIS_SONU_YUMUSAK_SESSIZ",
        "INCE_GENIS_SONU_SESLI", "INCE_GENIS_SONU_SERT_SESSIZ", "INCE_GENIS_SONU_YUMUSAK_SESSIZ",
        "KALIN_DAR_SONU_SESLI", "KALIN_DAR_SONU_SERT_SESSIZ", "KALIN_DAR_SONU_YUMUSAK_SESSIZ",
        "INCE_DAR_SONU_SESLI", "INCE_DAR_SONU_SERT_SESSIZ", "INCE_DAR_SONU_YUMUSAK_SESSIZ",
    ];

    /// <summary>
    /// This is the order of declaration in TurkceEkCesidi, which differs from the order of the
    /// fields in EkliKelime.
    /// </summary>
    private static readonly string[] FieldOrder =
    [
        "eEki", "deEki", "denEki", "baglacDeEki", "iEki", "inEki", "liEki", "lilerEki", "cimEki", "cigimEki",
        "sinEki", "sinizEki", "sizEki", "lerEki", "lerinEki", "leriEki", "lereEki", "indeEki", "ininEki", "ineEki",
    ];

    public static TheoryData<string> ClassNames() => [.. Names];

    /// <summary>
    /// A static field is read with a null target. A name that matches no field fails here with a
    /// NullReferenceException.
    /// </summary>
    private static TurkceEkCesidi ByName(string name) =>
        (TurkceEkCesidi)typeof(TurkceEkCesidi).GetField(name, BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!;

    private static string Field(TurkceEkCesidi c, string field) =>
        (string)typeof(TurkceEkCesidi).GetField(field)!.GetValue(c)!;

    /// <summary>
    /// Spells each suffix from the harmony rules instead of copying the tables: the two-way vowel, the four-way
    /// vowel, the buffer letters after a vowel and the t after a hard consonant.
    /// </summary>
    private static Dictionary<string, string> Expected(string name)
    {
        // The class name carries the whole rule. KALIN_DAR_SONU_SERT_SESSIZ gives a = "a", v =
        // "u", d = "t" and empty y and n, hence "tan" for denEki and "cuğum" for cigimEki.
        var kalin = name.StartsWith("KALIN", StringComparison.Ordinal);
        var dar = name.Contains("_DAR_", StringComparison.Ordinal);
        var sesli = name.EndsWith("SONU_SESLI", StringComparison.Ordinal);
        var sert = name.EndsWith("SERT_SESSIZ", StringComparison.Ordinal);
        var a = kalin ? "a" : "e";
        var v = (kalin, dar) switch { (true, false) => "ı", (false, false) => "i", (true, true) => "u", _ => "ü" };
        // After -lar or -ler the nearest vowel is the unrounded a or e, so the next one is ı or i
        // even in the DAR classes: "ların", not "larun".
        var pluralVowel = kalin ? "ı" : "i";
        var y = sesli ? "y" : "";
        var n = sesli ? "n" : "";
        var d = sert ? "t" : "d";
        // baglacDeEki starts with a fixed d because it is a separate word, while deEki and denEki
        // use the d that hardens to t.
        return new Dictionary<string, string>
        {
            ["eEki"] = y + a, ["deEki"] = d + a, ["denEki"] = d + a + "n", ["baglacDeEki"] = "d" + a,
            ["iEki"] = y + v, ["inEki"] = n + v + "n", ["liEki"] = "l" + v, ["lilerEki"] = "l" + v + "l" + a + "r",
            ["cimEki"] = "c" + v + "m", ["cigimEki"] = "c" + v + "ğ" + v + "m", ["sinEki"] = "s" + v + "n",
            ["sinizEki"] = "s" + v + "n" + v + "z", ["sizEki"] = "s" + v + "z", ["lerEki"] = "l" + a + "r",
            ["lerinEki"] = "l" + a + "r" + pluralVowel + "n", ["leriEki"] = "l" + a + "r" + pluralVowel,
            ["lereEki"] = "l" + a + "r" + a, ["indeEki"] = n + v + "nd" + a, ["ininEki"] = n + v + "n" + v + "n",
            ["ineEki"] = n + v + "n" + a,
        };
    }

    [Theory]
    [MemberData(nameof(ClassNames))]
    public void Every_suffix_follows_vowel_harmony_and_the_final_sound(string name)
    {
        var c = ByName(name);
        foreach (var (field, expected) in Expected(name))
            Assert.True(expected == Field(c, field), $"{name}.{field}: expected {expected}, got {Field(c, field)}");
    }

    [Fact]
    public void Fields_are_the_twenty_suffixes_in_declared_order()
    {
        // Reflection does not promise an order for GetFields; sorting by metadata token restores
        // the order of declaration.
        var fields = typeof(TurkceEkCesidi).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(f => f.MetadataToken).Select(f => f.Name);
        Assert.Equal(FieldOrder, fields);
    }

    [Fact]
    public void Samples_from_the_tables()
    {
        // These literals do not pass through Expected, so they also catch a mistake in the rules
        // there.
        Assert.Equal("nının", TurkceEkCesidi.KALIN_GENIS_SONU_SESLI.ininEki);
        Assert.Equal("tan", TurkceEkCesidi.KALIN_DAR_SONU_SERT_SESSIZ.denEki);
        Assert.Equal("ciğim", TurkceEkCesidi.INCE_GENIS_SONU_YUMUSAK_SESSIZ.cigimEki);
        Assert.Equal("sünüz", TurkceEkCesidi.INCE_DAR_SONU_SESLI.sinizEki);
        Assert.Equal("de", TurkceEkCesidi.INCE_DAR_SONU_SERT_SESSIZ.baglacDeEki);
    }

    [Fact]
    public void Values_yields_the_twelve_instances_in_declared_order_on_every_enumeration()
    {
        var expected = Names.Select(ByName).ToList();
        Assert.Equal(expected, TurkceEkCesidi.Values);
        // The second pass shows that enumerating Values once does not use it up.
        Assert.Equal(expected, TurkceEkCesidi.Values);
        Assert.Same(TurkceEkCesidi.KALIN_GENIS_SONU_SESLI, TurkceEkCesidi.Values.First());
        Assert.Same(TurkceEkCesidi.INCE_DAR_SONU_YUMUSAK_SESSIZ, TurkceEkCesidi.Values.Last());
    }

    [Fact]
    public void Values_enumerator_cannot_be_reset()
    {
        // The enumerator of a C# iterator method throws on Reset, whereas that of an array or list
        // accepts it, so returning a stored collection from Values would fail here.
        IEnumerator enumerator = TurkceEkCesidi.Values.GetEnumerator();
        enumerator.MoveNext();
        Assert.Throws<NotSupportedException>(enumerator.Reset);
    }

    [Fact]
    public void The_class_cannot_be_constructed_from_outside()
    {
        // Only public constructors are ruled out. With no instances made by callers, a class can
        // be recognised by reference, as the name lookup in StringHelperTests does.
        Assert.DoesNotContain(typeof(TurkceEkCesidi).GetConstructors(BindingFlags.Public | BindingFlags.Instance), _ => true);
    }
}
