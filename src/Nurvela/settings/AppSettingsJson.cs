using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nurvela.Settings;

/// <summary>The settings file's reader, generated at build time: no reflection while the window opens.</summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true)]
[JsonSerializable(typeof(AppSettings))]
internal sealed partial class AppSettingsJson : JsonSerializerContext;
