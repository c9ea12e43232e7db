using System.Text.Json.Serialization;

namespace Nurvela.People;

/// <summary>The profile file's reader and writer, generated at build time; the options are given where it is made.</summary>
[JsonSerializable(typeof(ProfileFile))]
internal sealed partial class ProfilesJson : JsonSerializerContext;
