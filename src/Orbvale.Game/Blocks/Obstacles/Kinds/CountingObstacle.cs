namespace Orbvale.Game;

/// <summary>An obstacle that never breaks: it answers every side pop, and one bomb hit in each pop step.</summary>
public abstract class CountingObstacle : ObstacleBlock
{
    public sealed override void SidePop(EColor color, EDirection direction) => Answer(byBomb: false);

    public sealed override void BombPop()
    {
        if (IsBombed)
            return;

        IsBombed = true;
        Answer(byBomb: true);
    }

    protected abstract void Count(bool byBomb);

    protected void Collect() => StageManager.Instance.CollectMission(ID, EColor.NONE, Node, 0);

    private void Answer(bool byBomb)
    {
        SetAnimTrigger("Damage");
        Count(byBomb);
    }
}
