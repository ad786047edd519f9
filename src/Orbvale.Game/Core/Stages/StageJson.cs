using System.Text.Json.Serialization;

namespace Orbvale.Game;

[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(StageMapData))]
[JsonSerializable(typeof(ObstacleDataList))]
[JsonSerializable(typeof(TutoDataList))]
[JsonSerializable(typeof(PracticeTutorialDataList))]
internal sealed partial class StageJson : JsonSerializerContext;
