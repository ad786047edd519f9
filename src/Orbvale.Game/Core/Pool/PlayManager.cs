namespace Orbvale.Game;

/// <summary>Sets a game scene going: fills the pool and starts the turn.</summary>
public sealed class PlayManager : Singleton<PlayManager>
{
    protected override void Start()
    {
        DynamicObjectPool.Instance.Init();
        LogicManager.Instance.Init();
    }
}
