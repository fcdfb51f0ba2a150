using System.Text.Json;
using System.Text.Json.Serialization;

namespace Statecraft.Core.Platform;

/// <summary>The reader of the build's settings file.</summary>
[JsonSourceGenerationOptions(ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(BuildSettings.SettingsFile))]
internal sealed partial class BuildSettingsJsonContext : JsonSerializerContext;
