namespace SparkleStreet.Content.Common;

/// <summary>Builds objects in one expression. A method named for a thing returns the new child; the rest return their object.</summary>
public static class Pieces
{
    /// <summary>The least size, on the screen, of anything that is to be pressed.</summary>
    public const float Fingertip = 1;

    extension(SceneObject thing)
    {
        public SceneObject Child(string name, Picture? picture = null, Vec at = default, int? order = null) =>
            thing.AddChild(name, at).Showing(picture, order);

        /// <summary>A hidden child that dims the whole view and keeps presses from it.</summary>
        public SceneObject Shade(string name, int order) =>
            thing.Child(name, Picture.Solid(Palette.Ink with { A = 0.45f }, View.Width, View.Height), order: order)
                .With(new Blocker()).Hidden();

        public SceneObject Showing(Picture? picture, int? order = null)
        {
            if (picture is not null) thing.Add(new Sprite(picture));
            thing.Order = order ?? thing.Order;
            return thing;
        }

        public SceneObject With(Component component) => thing.Add(component).Owner;

        public SceneObject Tagged(string tag) => thing.Set(() => thing.Tag = tag);

        public SceneObject Hidden() => thing.Set(thing.Hide);

        public SceneObject Scaled(float scale) => thing.Set(() => thing.Scale = Vec.All(scale));

        /// <summary>Sets the world rotation.</summary>
        public SceneObject Turned(float degrees) => thing.Set(() => thing.Rotation = degrees);

        public SceneObject Mirrored() => thing.Set(() => thing.Scale = thing.Scale with { X = -thing.Scale.X });

        /// <summary>A layer that a step will fade in.</summary>
        public SceneObject Transparent() => thing.Set(() => thing.Sprite.Alpha = 0);

        /// <summary>A sprite that a step will switch on.</summary>
        public SceneObject Undrawn() => thing.Set(() => thing.Sprite.Enabled = false);

        /// <summary>Scales any picture it shows to fit a square of so many pixels.</summary>
        public SceneObject Fitted(float side) => thing.Set(() => thing.Sprite.FitInto = Vec.All(side));

        public SceneObject OnLayer(Layer layer) => thing.Set(() => thing.Layer = layer);

        /// <summary>Shows the sprite only inside, or only outside, the masks on and under <paramref name="masks"/>.</summary>
        public SceneObject Masked(Masking masking, SceneObject masks) =>
            thing.Set(() => (thing.Sprite.Masking, thing.Sprite.MaskedBy) = (masking, masks));

        /// <summary>A box trigger in the object's own units, off until a press or a step switches it on.</summary>
        public SceneObject Boxed(float width, float height, bool on = false, Vec at = default) =>
            thing.With(new BoxTrigger(Box.Around(at, new Vec(width, height))) { Enabled = on });

        /// <summary>A box trigger around its picture, and never smaller than a fingertip.</summary>
        public SceneObject Boxed(bool on = false) =>
            thing.With(new BoxTrigger(thing.Sprite.Bounds.AtLeast(Fingertip / Math.Abs(thing.WorldScale.Y))) { Enabled = on });

        /// <summary>The pulse hint, from the object's present scale.</summary>
        public SceneObject Pulsed(bool on = false, float swell = 1.16f) => thing.With(new ScaleHelper2
        {
            restScale = thing.Scale,
            FinalScale = thing.Scale * swell,
            easeType = Ease.InOutSine,
            loopType = Loop.PingPong,
            time = 0.45f,
            Enabled = on,
        });

        public SceneObject Emitting(ParticleStyle style, bool atOnce = false) =>
            thing.OnLayer(thing.FixedToScreen ? Layer.Hud : Layer.Particle).With(new Particles(style) { PlaysOnStart = atOnce });

        /// <summary>Plays a clip whenever the object is shown.</summary>
        public SceneObject Animated(Clip clip) => thing.With(new ClipPlayer(clip) { PlaysOnStart = true });

        /// <summary>Keeps a piece of scenery in step with the game: the call is made every frame while the object is shown.</summary>
        public SceneObject EachFrame(Action<SceneObject> update) => thing.With(new FrameCall(update));

        /// <summary>Springs up from a smaller size whenever it is shown.</summary>
        public SceneObject PoppingIn() => thing.Animated(new Clip("popIn", 0.35f) { Ease = Ease.OutBack }.Scale(thing, 0.5f, thing.Scale.X));

        /// <summary>A tool at its resting scale: locked, with its trigger and its pulse off, until a step arms it.</summary>
        public SceneObject Tool<TDrag>(string name, Picture picture, float scale = 1, Vec at = default) where TDrag : DragTool, new() =>
            thing.Child(name, picture, at, Orders.Tool).Scaled(scale).Boxed().Pulsed().With(new TDrag { isStop = true });

        /// <summary>The part of a tool that makes its contacts. A drag tool that routes them is disabled, so it cannot be pulled off.</summary>
        public SceneObject Tip<TContacts>(string name, Vec at, float size) where TContacts : ContactDispatcher, new() =>
            thing.Child(name, at: at).Boxed(size, size).With(new TContacts { Enabled = !typeof(TContacts).IsAssignableTo(typeof(DragTool)) });

        /// <summary>A container of points tagged "mask", each with a round mask and a round trigger, both off.</summary>
        public SceneObject MaskPoints(string name, IEnumerable<Vec> places, float maskRadius, float touchRadius)
        {
            var points = thing.Child(name);
            foreach (var place in places)
            {
                points.Child($"point{points.Children.Count}", at: place).Tagged("mask")
                    .With(new Mask { Radius = maskRadius, Enabled = false }).With(new CircleTrigger(touchRadius) { Enabled = false });
            }
            return points;
        }

        SceneObject Set(Action change)
        {
            change();
            return thing;
        }
    }

    sealed class FrameCall(Action<SceneObject> update) : Component
    {
        protected override void Frame() => update(Owner);
    }
}
