namespace SparkleStreet.Content.Common;

/// <summary>The glove that shows a child what to do next.</summary>
public static class Hands
{
    /// <summary>Steps put the hand hint about a unit above their target, so its fingertip reaches this far down.</summary>
    const float Reach = 0.7f;

    extension(Stage stage)
    {
        /// <summary>The hidden hand hint of a tool level. However it is turned, it points down at what lies under it.</summary>
        public SceneObject HandHint(string name = "handIndi")
        {
            var hand = stage.Add(name, order: 10).OnLayer(Layer.Particle).Hidden();
            hand.Child("glove", EffectArt.Hand).With(new Tapping(() => hand.Position - (0, Reach)));
            return hand;
        }

        /// <summary>A hand that points at whatever <paramref name="target"/> names, for tools whose steps show no hint of their own.</summary>
        public void PointOut(Func<SceneObject?> target) =>
            stage.Add("pointOut", EffectArt.Hand, order: 10).OnLayer(Layer.Particle).With(new Tapping(() => target()?.Position));

        /// <summary>A hand that taps whatever <paramref name="next"/> names, and keeps out of the way while the player presses.</summary>
        public void Prompt(Func<SceneObject?> next) =>
            stage.Hud.Child("prompt", EffectArt.Hand, order: 5).Undrawn().With(new Tapping(() =>
            {
                var camera = stage.World.Camera;
                if (stage.World.Pointer.IsDown || next() is not { IsLive: true } target) return null;
                return camera.ToWorld(camera.ToPixel(target.Position, target.FixedToScreen), fixedToScreen: true) + (0, 0.2);
            }));
    }

    /// <summary>A clip for the hand hint that visits world points in turn, over and over.</summary>
    public static Clip Visiting(this SceneObject hand, string clipName, params Vec[] points) =>
        new Clip(clipName, 0.8f * points.Length, loops: true).Move(hand, [.. points.Append(points[0]).Select(point => point + (0, Reach))]);

    /// <summary>Keeps a glove bobbing over a point, finger down; with no point it is not drawn.</summary>
    sealed class Tapping(Func<Vec?> point) : Component
    {
        protected override void TurnedOn() => Owner.Sprite.Enabled = false;

        protected override void Frame()
        {
            var at = point();
            Owner.Sprite.Enabled = at is not null;
            Owner.Position = (at ?? default) + (0, 0.14 * (1 + Math.Sin(Clock.Now * 7)));
            Owner.Rotation = 180;
        }
    }
}
