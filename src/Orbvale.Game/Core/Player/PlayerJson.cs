using System.Text.Json.Serialization;

namespace Orbvale.Game;

[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(SaveDataClass))]
internal sealed partial class PlayerJson : JsonSerializerContext;
