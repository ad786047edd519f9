namespace Orbvale.Game;

/// <summary>One step of the turn. A state object serves once; any of its hooks may hand over to the next state.</summary>
public abstract class LogicState(string name)
{
    public string STATE_NAME { get; } = name;

    protected static TileManager Board => TileManager.Instance;

    protected static BlockManager Blocks => BlockManager.Instance;

    protected static StageManager Stage => StageManager.Instance;

    public string GetStateName() => STATE_NAME;

    public abstract void Enter();

    /// <summary>Once a frame.</summary>
    public abstract void Update();

    public virtual void Exit() { }

    /// <summary>
    /// Hands over at once: this state's <see cref="Exit"/> and the next one's <see cref="Enter"/> run in this call.
    /// </summary>
    protected static void ChangeTo(LogicState next) => LogicManager.Instance.ChangeLogicState(next);
}
