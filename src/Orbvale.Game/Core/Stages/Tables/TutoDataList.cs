/*
 * Wraps the practice tutorial starts in an array, empty until filled.
 */
namespace Orbvale.Game;

internal sealed class TutoDataList
{
    public TutoData[] tutoDatas = [];
}
