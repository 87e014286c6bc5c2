using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Content.Boutique;

/// <summary>The boutique's own pieces.</summary>
static class BoutiquePieces
{
    const float TilePitch = 1.17f, TileHeight = 1.1f;

    extension(SceneObject space)
    {
        /// <summary>
        /// A row of items, at a position in the pixels of <paramref name="space"/>, that the floating copy carries off. Each item
        /// shows its own picture over a tile, its child, and lies under a parent named for its category: the name of its target.
        /// A press on an item stops the row's scrolling, so every item is laid out in view.
        /// </summary>
        public SceneObject ItemGrid(string category, Vec at, IReadOnlyList<Picture> items, SceneObject copy)
        {
            var grid = space.Child($"{category}Grid", at: at).Scaled(View.PixelsPerUnit);
            var choices = grid.Child(category);
            var area = Box.OfSize(View.Units.Width, TileHeight + 0.3f);
            grid.Add(new ScrollView { Content = choices, Extent = area, Area = area, Horizontal = true });
            for (var i = 0; i < items.Count; i++)
            {
                var place = new Vec((i - (items.Count - 1) / 2f) * TilePitch, 0);
                var item = choices.Child($"{i}", items[i], place, order: 1).Fitted(88).Tagged(StudioTags.Tool)
                    .Boxed(TilePitch, TileHeight, on: true).With(new Drag3 { isStop = true, dragged = copy });
                item.Child("tile", PanelArt.Tile, order: 0).Fitted(114);
            }
            return grid;
        }
    }
}
