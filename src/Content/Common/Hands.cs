namespace SparkleStreet.Content.Common;

/// <summary>The glove that shows a child what to do next.</summary>
public static class Hands
{
    /// <summary>Steps put the hand hint about a unit above their target, so its fingertip reaches this far down.</summary>
    const float Reach = 0.7f;

    /// <summary>The fingertip stops this far inside a thing's edge, and no further than the other from its middle.</summary>
    const float Overlap = 0.1f, FurthestOff = 0.8f;

    /// <summary>A glove that pointed down from higher than this would lie under the corner buttons or the banner.</summary>
    const float Headroom = 3;

    const int GloveOrder = 5;

    extension(Stage stage)
    {
        /// <summary>The hidden hand hint of a tool level. However it is turned, it points down at what lies under it.</summary>
        public SceneObject HandHint(string name = "handIndi")
        {
            var hand = stage.Add(name, order: 10).OnLayer(Layer.Particle).Hidden();
            hand.Child("glove", EffectArt.Hand).With(new Tapping(() => new Pointing(hand.Position - (0, Reach))));
            return hand;
        }

        /// <summary>A hand that points at whatever <paramref name="target"/> names, for tools whose steps show no hint.</summary>
        public void PointOut(Func<SceneObject?> target) => stage.Glove("pointOut").Add(new Tapping(() => AtEdgeOf(target())));

        /// <summary>A hand that taps whatever <paramref name="next"/> names, and keeps away while the player presses.</summary>
        public void Prompt(Func<SceneObject?> next) =>
            stage.Glove("prompt").Add(new Tapping(() => stage.World.Pointer.IsDown ? null : AtEdgeOf(next())));

        /// <summary>A <see cref="Coach"/> for the scene's tools, who keeps quiet unless <paramref name="when"/> holds.</summary>
        public Coach Demonstrate(Func<bool>? when = null)
        {
            var ghost = stage.Hud.Child("ghost", order: GloveOrder).With(new Sprite { Alpha = 0.8f }).Undrawn();
            return stage.Glove("coach").Add(new Coach(ghost, when));
        }

        SceneObject Glove(string name) => stage.Hud.Child(name, EffectArt.Hand, order: GloveOrder).Undrawn();
    }

    /// <summary>A clip for the hand hint that visits world points in turn, over and over.</summary>
    public static Clip Visiting(this SceneObject hand, string clipName, params Vec[] points) =>
        new Clip(clipName, 0.8f * points.Length, loops: true).Move(hand, [.. points.Append(points[0]).Select(at => at + (0, Reach))]);

    /// <summary>A clip for the hand hint that stands over the first of the things that is still to be touched.</summary>
    public static Clip Seeking(this SceneObject hand, string clipName, SceneObject[] things) =>
        new Clip(clipName, 1, loops: true).Track(_ =>
        {
            if (Array.Find(things, thing => thing.Touchable) is { } left) hand.Position = left.Position + (0, Reach + 0.3);
        });

    /// <summary>The box around a thing's picture, or failing that its trigger, in the units of things fixed to the screen.</summary>
    internal static Box ScreenBox(this SceneObject thing)
    {
        var own = thing.Find<Sprite>() is { Picture: not null } sprite ? sprite.Bounds : thing.Find<Trigger>()?.Bounds;
        return thing.OnScreen(own ?? default);
    }

    internal static Box OnScreen(this SceneObject thing, Box own)
    {
        var (camera, box) = (thing.World.Camera, own.Through(thing.ToWorld));
        var middle = camera.ToWorld(camera.ToPixel(box.Centre, thing.FixedToScreen), fixedToScreen: true);
        return Box.Around(middle, box.Size * thing.Zoom());
    }

    /// <summary>How much larger than its own size the camera shows it.</summary>
    internal static float Zoom(this SceneObject thing) => thing.FixedToScreen ? 1 : View.HalfHeight / thing.World.Camera.HalfHeight;

    internal static Pointing AtEdgeOf(Box box)
    {
        var off = Math.Clamp(box.Height / 2 - Overlap, 0, FurthestOff);
        var fromBelow = box.Centre.Y + off > Headroom;
        return new Pointing(box.Centre + (0, fromBelow ? -off : off), fromBelow);
    }

    static Pointing? AtEdgeOf(SceneObject? thing) => thing is { IsLive: true } ? AtEdgeOf(thing.ScreenBox()) : null;

    /// <summary>Keeps a glove pointing. It is not drawn with nothing to point at, nor beside the coach's.</summary>
    sealed class Tapping(Func<Pointing?> pointing) : Component
    {
        protected override void TurnedOn() => Owner.Sprite.Enabled = false;

        protected override void Frame()
        {
            var now = pointing();
            Owner.Sprite.Enabled = now is not null && World.Published<Coach>()?.IsShowing != true;
            now?.Pose(Owner);
        }
    }
}

/// <summary>Where a glove's fingertip comes to, as it bobs to and fro.</summary>
readonly record struct Pointing(Vec Tip, bool FromBelow = false)
{
    public void Pose(SceneObject glove)
    {
        var away = 0.14 * (1 + Math.Sin(glove.World.Clock.Now * 7));
        glove.Position = Tip + (0, FromBelow ? -away : away);
        glove.Rotation = FromBelow ? 0 : 180;

        // The fist lies to one side of the finger, and at that edge of the view it would be cut off.
        glove.Scale = new Vec((FromBelow ? Tip.X : -Tip.X) > 2.7f ? -1 : 1, 1, 1);
    }
}
