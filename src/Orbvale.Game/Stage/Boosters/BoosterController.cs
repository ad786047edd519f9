/*
 * Plays a special item growing over a block and, when the clip exits, turns that block into the
 * item. StartAnimation stores the block and item id and fires a trigger; both states exit into
 * EndAnimation, which changes the board, sets IsSwapAble and destroys the node. Awake must have
 * run first, as it creates the picture and the states that StartAnimation uses.
 */
namespace Orbvale.Game;

/// <summary>Stamps a special item onto a block before play begins, and then lets the board be judged again.</summary>
public sealed class BoosterController : Component
{
    public static readonly Template Template = new("BoosterController", node => node.Add<BoosterController>());

    private readonly Animator animator = new();
    private Image renderer = null!;
    private GameBlock block = null!;
    private EID eID = EID.NONE;

    public void StartAnimation(GameBlock Block, EID eid, Sprite? sprite)
    {
        (block, eID, renderer.Sprite, Node.WorldPosition) = (Block, eid, sprite, Block.Node.WorldPosition);
        animator.SetTrigger(StageManager.Instance.IsTutorialActive() ? "StartSkip" : "Start");
    }

    protected override void Awake()
    {
        Node.SortingOrder = Layers.BoardEffects;
        Node.Rays(0, 0, 1.8f);
        renderer = Node.Picture(null, 0, 0, 0.8f);
        Node.Add(animator);
        animator.State("Start", new Clip(0.7f)
            .Scale(Node, (0, 0), (0.3f, 2.2f, Ease.OutBack), (0.5f, 2.2f), (0.7f, 1, Ease.InCubic))).OnExit(EndAnimation);
        animator.State("StartSkip", new Clip(0.1f).PopIn(Node, seconds: 0.1f)).OnExit(EndAnimation);
    }

    private void EndAnimation()
    {
        var blocks = BlockManager.Instance;
        blocks.TurnIntoItem(block, eID);
        blocks.ClearPopCondition();
        // During a tutorial the logic state is left as it stands; otherwise the turn goes back to
        // waiting for input.
        if (!StageManager.Instance.IsTutorialActive())
            LogicManager.Instance.ChangeLogicState(new WaitUserInputLogic());
        blocks.IsSwapAble = true;
        Sfx.BlockCreateItem.Play();
        Node.Destroy();
    }
}
