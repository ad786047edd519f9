using System.Text.Json.Serialization;

namespace Orbvale.Platform;

[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(GamesRecords))]
internal sealed partial class GamesJson : JsonSerializerContext;
