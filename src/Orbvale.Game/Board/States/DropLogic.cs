namespace Orbvale.Game;

/// <summary>Sends every block that can fall one cell on, and refills. Lasts one frame, in turns with the pop state.</summary>
public sealed class DropLogic() : CascadeState("DROP")
{
    /// <summary>The time spent in this state since the last refill.</summary>
    private static readonly Local<float> CreateTime = new();

    public override void Exit() => Blocks.EndDrop();

    protected override void Begin()
    {
        CreateEarnedItems();
        if (Board.DropCheck() || Board.IsAbleToCreateBlock() || Board.CheckRelicDrop())
            Board.Drop();
    }

    protected override void Step()
    {
        CreateTime.Value += Time.DeltaTime;
        if (CreateTime.Value > AnimationManager.Instance.createBlockTime)
        {
            CreateTime.Value = 0;
            Board.CreateBlock();
        }

        Board.RelicRemove();
        ChangeTo(new PopLogic());
    }
}
