/*
 * Wraps an array of obstacle entries, any of which may be null.
 */
namespace Orbvale.Game;

internal sealed class ObstacleDataList
{
    public ObstacleData?[] obstacleDatas = [];
}
