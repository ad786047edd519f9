/*
 * Flies one coin along a curved path to the bank in 0.4 seconds, then plays the sound, lets the
 * bank sparkle and removes its own node. StartAnim must be called once the component is on a node.
 */
namespace Orbvale.Game;

/// <summary>One coin on its way from a star to the bank.</summary>
public sealed class SavingCoinAnim(SavingBoxStatus savingBox) : Component
{
    private const float moveTime = 0.4f;

    private static readonly Curve _ItemRootingScale = new(new(0, 0.5f), new(0.15f, 1.25f), new(moveTime, 0.7f));

    public void StartAnim(Vector2 StartPosition, Vector2 EndPosition)
    {
        float side = StartPosition.X > EndPosition.X ? -1 : 1;
        // The path leaves towards the bank but ends with a slope pointing back, so the coin swings
        // slightly past the bank and returns to it.
        var x = new Curve(new(0, StartPosition.X, OutSlope: 6 * side), new(moveTime, EndPosition.X, InSlope: -2 * side));
        var y = new Curve(new(0, StartPosition.Y, OutSlope: 6), new(moveTime, EndPosition.Y));
        Node.SortingOrder = Layers.Flights;
        // Puts the coin on the star at half size at once, without waiting for the tween's first
        // step.
        Place(0);
        Tween.Run(Node, moveTime, share => Place(share * moveTime)).SetEase(Ease.Linear).OnComplete(Arrive);

        void Place(float time)
        {
            Node.WorldPosition = new Vector2(x.Evaluate(time), y.Evaluate(time));
            Node.Scale = new Vector2(_ItemRootingScale.Evaluate(time));
        }
    }

    private void Arrive()
    {
        Sfx.savingCoin.Play();
        savingBox.ShowParticle();
        Node.Destroy();
    }
}
