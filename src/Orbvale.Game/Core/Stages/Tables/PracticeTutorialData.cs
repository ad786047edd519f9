using System.Text.Json.Serialization;

namespace Orbvale.Game;

/// <summary>One step of a practice tutorial. The fields are the file's members.</summary>
public sealed class PracticeTutorialData
{
    public ETutorialCondition condition;

    /// <summary>The term of the step's text.</summary>
    public string explanation = "";
    public bool isDarkBackground;
    public bool isShowCharacter;
    public bool isShowHand;
    public int[] highlightPosition = [];
    public EDirection swapDirection;
    public int swapPosition;
    public int charPosition;
    public string charAnimTrigger = "";
    public bool isTextboxDown;

    [JsonIgnore]
    public IEnumerable<Vector2Int> HighlightCells => highlightPosition.Select(code => ObjectXYCode.Decode(code).Cell);

    [JsonIgnore]
    public Vector2Int SwapCell => ObjectXYCode.Decode(swapPosition).Cell;
}
