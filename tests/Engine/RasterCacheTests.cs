using SkiaSharp;

namespace SparkleStreet.Tests.Engine;

public class RasterCacheTests
{
    /// <summary>Pixels a unit of a view drawn 720 pixels wide.</summary>
    const float ViewScale = View.PixelsPerUnit;

    readonly World world = new Rig().World;
    readonly RasterCache cache = new();

    [Fact]
    public void Sizes_that_a_change_of_scale_wants_are_begun_a_screen_a_frame_while_the_old_ones_are_drawn()
    {
        // Twelve pictures of more than a quarter of the screen each, that come to rest a little larger all at once.
        var pictures = Enumerable.Range(0, 12).Select(_ => Picture.Solid(Colour.White, 400, 640)).ToArray();
        var first = Frame(pictures, 1);

        var sharp = new List<int>();
        for (var i = 0; i < 12 && sharp.LastOrDefault() < pictures.Length; i++)
        {
            cache.AwaitPainting();
            var shown = Frame(pictures, 1.1f);
            Assert.All(shown, raster => Assert.NotNull(raster.Image));
            sharp.Add(shown.Count(raster => raster.IsExactly(1.1f * ViewScale)));
        }

        Assert.Equal(0, sharp[0]);
        Assert.All(sharp.Zip(sharp.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 3));
        Assert.Equal(pictures.Length, sharp[^1]);

        // The first sizes were let go of once the sharp ones had been drawn in their place.
        Frame(pictures, 1.1f);
        Assert.All(first, raster => Assert.Null(raster.Image));
    }

    [Fact]
    public void A_zoom_is_drawn_from_the_sizes_it_has_while_it_passes_to_larger_ones_and_lets_go_of_those_it_passed()
    {
        var picture = Picture.Solid(Colour.White, 400, 400);
        var first = Frame([picture], 1).Single();
        (float Scale, float Shown)[] expected = [(1.3f, 1), (1.7f, 2), (2.2f, 2), (2.9f, 2), (3.6f, 4)];
        var shown = new List<Raster>();
        foreach (var (scale, _) in expected)
        {
            shown.Add(Frame([picture], scale, resting: false).Single());
            cache.AwaitPainting();
        }
        Assert.Equal(expected.Select(step => step.Shown * ViewScale), shown.Select(raster => raster.Scale));
        Assert.All(shown, raster => Assert.NotNull(raster.Image));

        Frame([picture], 3.6f, resting: false);
        Assert.False(cache.IsSharpening);
        Assert.Null(shown[1].Image);
        Assert.NotNull(first.Image);
    }

    [Fact]
    public void Far_beyond_the_screen_only_the_part_seen_is_painted_and_drawn_where_it_covers_what_is_seen()
    {
        var picture = Picture.Solid(Colour.White, 400, 400);
        var whole = Frame([picture], 1).Single();
        var corner = picture.Bounds with { MaxX = picture.Bounds.MinX + 0.2f, MaxY = picture.Bounds.MinY + 0.2f };
        Frame([picture], 20, seen: corner);
        cache.AwaitPainting();
        var part = Frame([picture], 20, seen: corner).Single();

        Assert.True(part.Part is { } painted && painted.MinX <= corner.MinX && painted.MaxX >= corner.MaxX);
        Assert.True(part.IsExactly(20 * ViewScale));
        Assert.InRange(part.Image!.Width * part.Image.Height, 1, 2.1 * View.Width * View.Height);

        // Seen elsewhere, or whole, it is drawn from a whole size until its own part is painted.
        var elsewhere = picture.Bounds with { MinX = picture.Bounds.MaxX - 0.2f, MinY = picture.Bounds.MaxY - 0.2f };
        Assert.All(new[] { elsewhere, picture.Bounds }, seen => Assert.Null(Frame([picture], 20, seen: seen).Single().Part));
        Assert.NotNull(whole.Image);
    }

    [Fact]
    public void A_zoom_out_far_beyond_the_screen_is_given_a_size_below_where_it_is_going_and_the_part_it_will_see_then()
    {
        var picture = Picture.Solid(Colour.White, 400, 400);
        Box Seen(float scale) => Box.Around(picture.Bounds.Centre, new Vec(View.Width, View.Height) / (scale * ViewScale));
        var whole = Frame([picture], 1).Single();

        // Shrinking by four tenths a frame: a part painted for what is seen now would not cover the next frame.
        Frame([picture], 32, resting: false, seen: Seen(32), growth: 0.6f);
        cache.AwaitPainting();
        var next = Frame([picture], 19.2f, resting: false, seen: Seen(19.2f), growth: 0.6f).Single();
        Assert.Equal(8 * ViewScale, next.Scale);
        Assert.True(next.Covers(Seen(19.2f)) && next.Part is not null);

        // Drawn from it as it shrinks on, without another part being begun, and from the whole once the part is too large.
        var (later, last) = (Frame([picture], 11.5f, false, Seen(11.5f), 0.6f).Single(), Frame([picture], 2, false, Seen(2), 0.6f).Single());
        Assert.Same(next, later);
        Assert.False(cache.IsSharpening);
        Assert.Null(last.Part);
        Assert.NotNull(whole.Image);
    }

    [Fact]
    public void Only_a_picture_with_no_see_through_pixel_is_kept_as_opaque()
    {
        var solid = Picture.Solid(Colour.Hex("#3A6FF0"), 300, 200);
        var crossed = Picture.Stack(Picture.Solid(Colour.Hex("#3A6FF0"), 300, 200), Picture.Solid(Colour.White, 100, 300));
        var rasters = Frame([solid, crossed], 1.3f);
        Assert.Equal([SKAlphaType.Opaque, SKAlphaType.Premul], rasters.Select(raster => raster.Image!.AlphaType));
    }

    Raster[] Frame(Picture[] pictures, float scale, bool resting = true, Box? seen = null, float growth = 1)
    {
        cache.BeginFrame(ViewScale, world, card: null);
        var chosen = pictures.Select(picture => cache.Choose(picture, scale * ViewScale, resting, out _, seen, growth)).ToArray();
        cache.PaintNew(world, card: null);
        Assert.Empty(world.Errors);
        return chosen;
    }
}
