/*
 * Builds a figure from nested picture nodes and gives it a Skeleton with four looping clips.
 * AddPip places the joints by canvas coordinates, Bone turns those into offsets from the parent
 * joint, and Mood turns a few numbers into a clip. The clips hold on to the joints and the two
 * face images, so the figure must stand before the animations are added.
 */
namespace Orbvale.Game;

/// <summary>The guide, as a skeleton with one looping animation for each mood.</summary>
public static class Pip
{
    public const string Idle = "Idle";
    public const string Wave = "Wave";
    public const string Cheer = "Cheer";
    public const string Sad = "Sad";

    private static readonly Vector2 CanvasSize = new(300, 340);

    /// <summary>Makes Pip, centred at (x, y) and playing the animation.</summary>
    public static Skeleton AddPip(this Node parent, float x, float y, float height, string animation = Idle)
    {
        var root = parent.Group("Pip", x, y);
        var figure = new Bone(root.Group("Figure"), CanvasSize / 2);
        // Scaling the figure as a whole lets joints and clips keep to canvas units: a height of
        // 170 gives 0.5.
        figure.Node.Scale = new Vector2(height / CanvasSize.Y);

        // Children are added from back to front: the tail goes on before the body's picture and
        // the frills before the head's, so that they end up behind.
        var body = figure.Joint(150, 326);
        var tail = body.Joint(176, 282).Wear("tail");
        body.Wear("body");
        var head = body.Joint(150, 196);
        var frillLeft = head.Joint(78, 112).Wear("frill_left");
        var frillRight = head.Joint(222, 112).Wear("frill_right");
        head.Wear("head");
        Image eyes = head.Show("eyes_open"), mouth = head.Show("mouth_smile");
        var armLeft = body.Joint(113, 222).Wear("arm_left");
        var armRight = body.Joint(187, 222).Wear("arm_right").Wear("pearl");

        // The clips set the body's height outright, so a hop has to start from its resting place,
        // 170 - 326 = -156.
        float ground = body.Node.Y;
        var skeleton = root.Add<Skeleton>();
        // The blink lasts from 2.6 to 2.75 s and must end within the 3.2 s loop.
        skeleton.AddAnimation(Idle, Mood(3.2f, "open", "smile", tilt: 3, arms: (0, -8), hop: 0)
            .Event(2.6f, () => eyes.Sprite = Art.Get("guide/eyes_closed"))
            .Event(2.75f, () => eyes.Sprite = Art.Get("guide/eyes_open")));
        skeleton.AddAnimation(Wave, Mood(0.9f, "open", "open", tilt: 5, arms: (-30, -70), hop: 0));
        skeleton.AddAnimation(Cheer, Mood(0.7f, "happy", "open", tilt: 6, arms: (-35, -70), hop: 22));
        skeleton.AddAnimation(Sad, Mood(3.6f, "sad", "sad", tilt: 4, arms: (10, 16), hop: 0));
        skeleton.SetAnimation(animation, loop: true);
        skeleton.StartingAnimation = animation;
        return skeleton;

        Clip Mood(float seconds, string eyesLook, string mouthLook, float tilt, (float From, float To) arms, float hop)
        {
            // Goes there and back; equal first and last keys let the loop close without a jump.
            Key[] Swing(float from, float to) => [(0, from), (seconds / 2, to), (seconds, from)];

            // The face is set at time 0, so a mood does not keep the eyes or mouth of the one
            // before. The right arm mirrors the left at half the angle: -30 to -70 becomes 15 to
            // 35.
            return new Clip(seconds)
                .Event(0, () => (eyes.Sprite, mouth.Sprite) =
                    (Art.Get($"guide/eyes_{eyesLook}"), Art.Get($"guide/mouth_{mouthLook}")))
                .Y(body.Node, Swing(ground, ground + hop))
                .ScaleY(body.Node, Swing(1, 1.03f))
                .Rotation(head.Node, Swing(-tilt, tilt))
                .Rotation(tail.Node, Swing(8, -8))
                .Rotation(frillLeft.Node, Swing(8, -8))
                .Rotation(frillRight.Node, Swing(-8, 8))
                .Rotation(armLeft.Node, Swing(arms.From, arms.To))
                .Rotation(armRight.Node, Swing(-arms.From / 2, -arms.To / 2));
        }
    }

    /// <summary>A joint, at a point of the canvas that all of Pip's parts are drawn on (y downward).</summary>
    private sealed record Bone(Node Node, Vector2 Point)
    {
        /// <summary>
        /// Canvas y runs down and node y runs up, hence the swapped subtraction: the head at 196 on
        /// the body at 326 sits 130 above it.
        /// </summary>
        public Bone Joint(float x, float y) => new(Node.Group("Joint", x - Point.X, Point.Y - y), new Vector2(x, y));

        /// <summary>
        /// Each part is as big as the canvas, so its centre goes to the canvas centre and the
        /// drawing lines up while it turns about the joint.
        /// </summary>
        public Image Show(string part) =>
            Node.Picture($"guide/{part}", CanvasSize.X / 2 - Point.X, Point.Y - CanvasSize.Y / 2, CanvasSize.X, CanvasSize.Y);

        /// <summary>
        /// Returns the same bone, so parts can be chained on one joint, as the pearl moves with the
        /// right arm.
        /// </summary>
        public Bone Wear(string part)
        {
            Show(part);
            return this;
        }
    }
}
