using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Nurvela.App;

/// <summary>Converts between <see cref="HistoryState"/> and the one-line JSON text of the save file.</summary>
public static class Utilities
{
    /// <summary>The record's twelve members in file order: eleven whole numbers and the due time (text or null).</summary>
    public static OrderedDictionary<string, object?> ConvertHistoryStateToJson(HistoryState historyState) => new()
    {
        ["dogumYili"] = historyState.dogumYili,
        ["dogumAyi"] = historyState.dogumAyi,
        ["dogumGunu"] = historyState.dogumGunu,
        ["dogumSaati"] = historyState.dogumSaati,
        ["dogumDakikasi"] = historyState.dogumDakikasi,
        ["falTipi"] = historyState.falTipi,
        ["timeToShowFortune"] = historyState.timeToShowFortune,
        ["state"] = historyState.state,
        ["viewCount"] = historyState.viewCount,
        ["backgroundIndex"] = historyState.backgroundIndex,
        ["burc"] = historyState.burc,
        ["yukselen"] = historyState.yukselen,
    };

    /// <summary>
    /// The JSON text of a string-keyed dictionary (in its own order), a list, null, a string or a number, with
    /// no spaces. Keys and strings go in unescaped: the file only ever holds our own keys and the due time,
    /// which has no quote, backslash or control character, and the file's bytes are fixed that way.
    /// </summary>
    public static string ConvertToJsonString(object? data)
    {
        var text = new StringBuilder();
        Append(text, data);
        return text.ToString();
    }

    /// <summary>
    /// A fresh record from a parsed save file. Members are looked up by key, so their order does not matter and
    /// unknown ones are ignored; a missing number or one that is not a 32-bit whole number reads as 0.
    /// </summary>
    public static HistoryState CreateHistoryStateFromJson(JsonElement json) => new()
    {
        dogumYili = WholeNumber(json, "dogumYili"),
        dogumAyi = WholeNumber(json, "dogumAyi"),
        dogumGunu = WholeNumber(json, "dogumGunu"),
        dogumSaati = WholeNumber(json, "dogumSaati"),
        dogumDakikasi = WholeNumber(json, "dogumDakikasi"),
        falTipi = WholeNumber(json, "falTipi"),
        timeToShowFortune = Text(json, "timeToShowFortune"),
        state = WholeNumber(json, "state"),
        viewCount = WholeNumber(json, "viewCount"),
        backgroundIndex = WholeNumber(json, "backgroundIndex"),
        burc = WholeNumber(json, "burc"),
        yukselen = WholeNumber(json, "yukselen"),
    };

    private static void Append(StringBuilder text, object? data)
    {
        switch (data)
        {
            case IDictionary dictionary:
                text.Append('{');
                var first = true;
                foreach (DictionaryEntry entry in dictionary)
                {
                    if (entry.Key is not string key)
                        throw new NotSupportedException("Only dictionaries with text keys convert to JSON.");
                    if (!first) text.Append(',');
                    first = false;
                    text.Append('"').Append(key).Append("\":");
                    Append(text, entry.Value);
                }
                text.Append('}');
                break;
            case IList list:
                text.Append('[');
                for (var i = 0; i < list.Count; i++)
                {
                    if (i > 0) text.Append(',');
                    Append(text, list[i]);
                }
                text.Append(']');
                break;
            case null:
                text.Append("null");
                break;
            case string value:
                text.Append('"').Append(value).Append('"');
                break;
            default:
                // Numbers in plain decimal whatever the user's language: never "1.234" or a Unicode minus.
                text.Append(Convert.ToString(data, CultureInfo.InvariantCulture));
                break;
        }
    }

    private static int WholeNumber(JsonElement json, string key)
    {
        if (!TryMember(json, key, out var member)) return 0;
        return member.ValueKind switch
        {
            JsonValueKind.Number => member.TryGetInt32(out var number) ? number : 0,
            JsonValueKind.String => int.TryParse(member.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0,
            _ => 0,
        };
    }

    private static string? Text(JsonElement json, string key) =>
        TryMember(json, key, out var member) && member.ValueKind == JsonValueKind.String ? member.GetString() : null;

    private static bool TryMember(JsonElement json, string key, out JsonElement member)
    {
        member = default;
        return json.ValueKind == JsonValueKind.Object && json.TryGetProperty(key, out member);
    }
}
