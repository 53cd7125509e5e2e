using System.Text.Json.Serialization;
using Nivora.Utils;

/// <summary>The readers of the configuration files, which the compiler writes.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(AppConfig))]
[JsonSerializable(typeof(InitialSettingData))]
sealed partial class ConfigJson : JsonSerializerContext;
