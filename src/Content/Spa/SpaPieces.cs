using SparkleStreet.Game.Levels.Salon;

namespace SparkleStreet.Content.Spa;

/// <summary>What the spa's chair, table and close-ups are all built from.</summary>
static class SpaPieces
{
    /// <summary>The tables lie under the glow of the armed tool, which the second girl's steps lower.</summary>
    public const int TableOrder = 30;

    extension(SceneObject parent)
    {
        public SceneObject SpaTool(string name, Picture picture, float scale = 1, Vec at = default) =>
            parent.Tool<level8DragTool>(name, picture, scale, at);

        /// <summary>Gives a tool its tip, which has to be its first child.</summary>
        public SceneObject Tipped(string name, Vec at, float size)
        {
            parent.Tip<level8DragTool>(name, at, size);
            return parent;
        }

        /// <summary>Gives a tool an effect as its next child.</summary>
        public SceneObject Spouting(ParticleStyle style, Vec at)
        {
            parent.Child("flow", at: at).Emitting(style);
            return parent;
        }

        /// <summary>A quick to and fro from the present angle, off until a step switches it on.</summary>
        public SceneObject Wobbling() => parent.With(new RotateHelper
        {
            restAngles = parent.Angles,
            FinalScale = parent.Angles + (0, 0, 22),
            loopType = Loop.PingPong,
            time = 0.13f,
            Enabled = false,
        });

        public SceneObject Shower(string name, string tip, float scale = 1, Vec at = default) =>
            parent.SpaTool(name, SpaToolArt.Shower, scale, at).Tipped(tip, (-0.2, 0.3), 1.1f).Spouting(Effects.Water, (-0.2, 0.5));

        /// <summary>A mask brush in a slot of its own, placed so that the brush parks at <paramref name="at"/>.</summary>
        public SceneObject MaskBrush(string name, string tip, Ramp cream, Vec at, float size)
        {
            Vec parking = (0.15, 1.13);
            return parent.Child("slot", at: at - parking * size).Scaled(size)
                .SpaTool(name, SpaToolArt.MaskBrush.Swap(Palette.Leaf, cream), at: parking).Tipped(tip, (0, 0.8), 0.9f);
        }

        /// <summary>A layer that shows only where its points, the children of its first child, have been touched.</summary>
        public SceneObject Coating(string name, Picture picture, IEnumerable<Vec> points, float radius)
        {
            var layer = parent.Child(name, picture);
            return layer.Masked(Masking.Inside, layer.MaskPoints("points", points, radius, touchRadius: 0.3f));
        }

        /// <summary>Dirt that goes once the foam has covered it all, so that the rinse uncovers something clean.</summary>
        public SceneObject DissolvingUnder(SceneObject foam) => parent.EachFrame(dirt =>
        {
            var points = foam[0].Children;
            for (var i = 0; i < points.Count; i++)
                if (!points[i].Masks) return;
            dirt.Sprite.Enabled = false;
        });

        /// <summary>A room with its table in front.</summary>
        public SceneObject Furnished(Picture room)
        {
            parent.Child("room", room, order: Orders.Backdrop);
            parent.Child("top", PanelArt.Tray, Places.Tray, TableOrder);
            return parent;
        }
    }

    /// <summary>The places, and their mirror images across the middle.</summary>
    public static Vec[] BothSides(params Vec[] places) =>
        [.. places, .. places.Where(at => at.X != 0).Select(at => at with { X = -at.X })];
}
