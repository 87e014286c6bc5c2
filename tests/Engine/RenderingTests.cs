/*
 * Builds small worlds with a Rig, draws them into bitmaps, and checks colours at chosen world
 * points or counts the pixels in which two drawings differ. Tests of plain drawing rules go
 * through ColoursAt, which draws one frame with a new renderer. Tests of what a renderer carries
 * from frame to frame keep one renderer, change the world between calls to Render, and use Settle
 * to wait for background painting to end. Order matters there: a frame drawn before Settle shows
 * the moment of change, one drawn after it the state at rest, often compared with a new renderer's
 * frame.
 */
using System.Text;
using SkiaSharp;

namespace SparkleStreet.Tests.Engine;

public class RenderingTests
{
    static readonly SKColor Red = SKColors.Red, Blue = SKColors.Blue, White = SKColors.White;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so objects added in one case
    /// can't show up in another.
    /// </summary>
    readonly Rig rig = new();

    /// <summary>
    /// A white square behind the rest, so that a point no sprite covers reads White. The view is 9
    /// wide to 16 high, as the letterbox cases below show, so a square with the view's height as
    /// its side covers it from edge to edge.
    /// </summary>
    public RenderingTests() => Patch("#FFFFFF", View.Height).Owner.Order = -1;

    [Theory]
    [InlineData(Masking.Inside)]
    [InlineData(Masking.Outside)]
    public void A_masked_sprite_follows_only_its_own_masks_that_are_on(Masking masking)
    {
        // Two of these four masks should count: "on", with the default shape, and "square", with a
        // picture of its own. "off" is disabled, and "stranger" is not under points, the object
        // that MaskedBy names.
        var points = rig.Add("points");
        points.AddChild("on", (-1, 0)).Add(new Mask());
        points.AddChild("off", (1, 0)).Add(new Mask { Enabled = false });
        points.AddChild("square", (0, -1)).Add(new Mask { Picture = Picture.Solid(Colour.White, 50, 50) });
        rig.Add("stranger", (0, 1)).Add(new Mask());
        var layer = Patch("#FF0000", 400);
        (layer.Masking, layer.MaskedBy) = (masking, points);

        var (masked, bare) = masking == Masking.Inside ? (Red, White) : (White, Red);
        // The layer is 400 pixels wide, which at 100 pixels to a unit reaches from -2 to 2. The
        // last point, at x = 3, lies beyond it and so stays White in both modes.
        Assert.Equal([masked, masked, bare, bare, White], ColoursAt((-1, 0), (0, -1), (1, 0), (0, 1), (3, 0)));
    }

    [Theory]
    [InlineData(Masking.Inside)]
    [InlineData(Masking.Outside)]
    public void Overlapping_round_masks_add_up_when_one_of_them_is_mirrored(Masking masking)
    {
        var points = rig.Add("points");
        points.AddChild("plain", (-0.3, 0)).Add(new Mask());
        var mirror = points.AddChild("mirror", (0.3, 0));
        // A negative scale reverses the direction in which an outline runs. Under a winding rule
        // two opposite outlines cancel where they overlap, which would leave a hole at zero, 0.3
        // from both centres.
        mirror.Scale = (-1, 1);
        mirror.Add(new Mask());
        var layer = Patch("#FF0000", 400);
        (layer.Masking, layer.MaskedBy) = (masking, points);

        var (masked, bare) = masking == Masking.Inside ? (Red, White) : (White, Red);
        Assert.Equal([masked, masked, masked, bare], ColoursAt((-0.6, 0), Vec.Zero, (0.6, 0), (0, 1.5)));
    }

    [Fact]
    public void A_picture_that_has_stopped_growing_is_drawn_as_sharp_as_one_drawn_at_that_size_at_once()
    {
        var picture = Sheet("""
            <linearGradient id="sky"><stop stop-color="#3A6FF0"/><stop offset="1" stop-color="#F03AA8"/></linearGradient>
            <symbol id="it" viewBox="-120 -120 240 240"><circle r="110" fill="url(#sky)" stroke="#4A2B4F" stroke-width="5"/>
            <path d="M-80 10 L0 -70 L80 10 Z" fill="#FFE27A"/></symbol>
            """, null)["it"];
        // One renderer sees the picture at 25 sizes, from 1 to 1 + 1.7 * 24 / 24 = 2.7, so
        // anything it keeps from a smaller size would show up as blur in the final comparison.
        var grown = rig.Add("grown", (0.4, -0.3));
        grown.Add(new Sprite(picture));
        using var renderer = new Renderer();
        for (var i = 0; i <= 24; i++)
        {
            grown.Scale = Vec.One * (1 + 1.7f * i / 24);
            Render(renderer).Dispose();
        }
        // At least six frames are drawn even if IsSharpening is already false, and at most 60, so
        // that a renderer that never finishes fails the assertion below instead of hanging the
        // test.
        for (var i = 0; i < 60 && (i < 6 || renderer.IsSharpening); i++)
        {
            renderer.AwaitSharpening();
            Render(renderer).Dispose();
        }

        using var settled = Render(renderer);
        using var another = new Renderer();
        using var fresh = Render(another);
        Assert.False(renderer.IsSharpening);
        // No tolerance here: a single channel off by one in a single pixel fails the test.
        Assert.Equal(0, Differing(settled, fresh));
    }

    [Theory]
    [InlineData(Masking.Inside)]
    [InlineData(Masking.Outside)]
    public void A_masked_sprite_keeps_to_its_masks_through_a_zoom_and_the_moment_they_move(Masking masking)
    {
        // Layer and masks both hang under zoom, so scaling it moves and grows them together. The
        // last scale is 1 + 12 / 12 = 2, which takes the round mask from (-0.8, 0.5) to (-1.6, 1)
        // in the world, where it is sampled below.
        var zoom = rig.Add("zoom");
        var points = zoom.AddChild("points");
        var round = points.AddChild("round", (-0.8, 0.5));
        round.Add(new Mask());
        points.AddChild("square", (0.8, -0.5)).Add(new Mask { Picture = Picture.Solid(Colour.White, 50, 50) });
        var layer = zoom.AddChild("layer").Add(new Sprite(Picture.Solid(Colour.Hex("#FF0000"), 300, 300)));
        (layer.Masking, layer.MaskedBy) = (masking, points);
        using var renderer = new Renderer();
        for (var i = 0; i <= 12; i++)
        {
            zoom.Scale = Vec.One * (1 + i / 12f);
            Render(renderer).Dispose();
        }
        Settle(renderer);

        var (masked, bare) = masking == Masking.Inside ? (Red, White) : (White, Red);
        using (var settled = Render(renderer))
        {
            using var fresh = Render(new Renderer());
            Assert.Equal([masked, masked, bare, bare], ColoursOf(settled, (-1.6, 1), (1.6, -1), (-1.6, -1), (1.6, 1)));
            // Mask edges may come out slightly differently in a settled frame and a first one. Up
            // to 40 pixels may therefore be off by more than 96 in a channel; a mask in the wrong
            // place would change far more.
            Assert.InRange(Differing(settled, fresh, by: 96), 0, 40);
        }

        // No Settle after the move, so this very frame must follow it. At scale 2 the local (0,
        // -0.8) is (0, -1.6) in the world, and the mask's former place at (-1.6, 1) must be bare
        // again.
        round.LocalPosition = (0, -0.8);
        using var moved = Render(renderer);
        Assert.Equal([masked, bare], ColoursOf(moved, (0, -1.6), (-1.6, 1)));
    }

    [Theory]
    [InlineData(Masking.Inside)]
    [InlineData(Masking.Outside)]
    public void A_masked_sprite_given_a_new_picture_shows_it_through_its_masks_in_the_next_frame(Masking masking)
    {
        var points = rig.Add("points");
        points.AddChild("round", (-0.8, 0.5)).Add(new Mask());
        points.AddChild("square", (0.8, -0.5)).Add(new Mask { Picture = Picture.Solid(Colour.White, 50, 50) });
        var layer = Patch("#FF0000", 300);
        (layer.Masking, layer.MaskedBy) = (masking, points);
        using var renderer = new Renderer();
        // Frames at rest come first, so that the renderer has settled on the red picture before it
        // is replaced. The new one has the same size, which leaves colour as the one thing that
        // tells them apart.
        for (var i = 0; i < 12; i++) Render(renderer).Dispose();
        Settle(renderer);

        layer.Picture = Picture.Solid(Colour.Hex("#0000FF"), 300, 300);
        // Unlike in the tests above, these are points and not colours: masked is where the layer
        // should show, bare where it should not. With Outside the two change places, as the round
        // mask at (-0.8, 0.5) then cuts the layer away.
        var (masked, bare) = masking == Masking.Inside ? ((-0.8, 0.5), (-0.8, -0.5)) : ((-0.8, -0.5), (-0.8, 0.5));
        using var swapped = Render(renderer);
        Assert.Equal([Blue, Blue, White], ColoursOf(swapped, masked, (0.8, masking == Masking.Inside ? -0.5 : 0.5), bare));
    }

    [Theory]
    [InlineData(Masking.Inside)]
    [InlineData(Masking.Outside)]
    public void Round_masks_put_on_one_by_one_as_a_child_paints_show_by_the_next_copy_and_end_as_drawn_afresh(Masking masking)
    {
        var points = rig.Add("points");
        Vec[] spots = [(-1.5, 0), (-0.5, 0), (0.5, 0), (1.5, 0)];
        // The masks start disabled, so the first frame shows the layer with none of them applied,
        // and the loop below can put them on in the order of spots.
        var masks = spots.Select((spot, i) => points.AddChild($"spot{i}", spot).Add(new Mask { Enabled = false })).ToArray();
        var layer = Patch("#FF0000", 400);
        (layer.Masking, layer.MaskedBy) = (masking, points);
        var (masked, bare) = masking == Masking.Inside ? (Red, White) : (White, Red);
        using var renderer = new Renderer();
        Render(renderer).Dispose();

        for (var i = 0; i < masks.Length; i++)
        {
            masks[i].Enabled = true;
            using (var painting = Render(renderer))
            {
                var seen = ColoursOf(painting, spots);
                // Mask i itself is left unchecked in this frame, since it may show now or with the
                // next copy. With i = 1, spot 0 must be masked, spots 2 and 3 bare, and spot 1 may
                // be either.
                Assert.All(seen[..i], colour => Assert.Equal(masked, colour));
                Assert.All(seen[(i + 1)..], colour => Assert.Equal(bare, colour));
            }
            renderer.AwaitSharpening();
            using var copied = Render(renderer);
            // Once the background work has been awaited, the next frame has no such leeway: the
            // spots up to and including i must be masked.
            Assert.All(ColoursOf(copied, spots[..(i + 1)]), colour => Assert.Equal(masked, colour));
        }

        Settle(renderer);
        using (var settled = Render(renderer))
        {
            using var fresh = Render(new Renderer());
            Assert.InRange(Differing(settled, fresh, by: 96), 0, 40);
        }

        // Taken off, a mask shows at once: no copy made with it stands in.
        masks[1].Enabled = false;
        using var undone = Render(renderer);
        // Spot 1 is bare in the first frame after its mask goes off, while the neighbours on both
        // sides keep theirs.
        Assert.Equal([masked, bare, masked], ColoursOf(undone, spots[0], spots[1], spots[2]));
    }

    [Theory]
    [InlineData(Masking.Inside)]
    [InlineData(Masking.Outside)]
    public void A_dab_of_paint_once_shown_stays_shown_while_its_copies_catch_up_with_the_brush(Masking masking)
    {
        var points = rig.Add("points");
        Vec[] spots = [(-1.5, 0), (-0.5, 0), (0.5, 0), (1.5, 0), (0, 1.5), (0, -1.5)];
        var masks = spots.Select((spot, i) => points.AddChild($"spot{i}", spot).Add(new Mask { Enabled = false })).ToArray();
        // Large, so that a copy of it takes longer than a frame: the dabs that follow the first are drawn directly meanwhile.
        var layer = Patch("#FF0000", 2560);
        (layer.Masking, layer.MaskedBy) = (masking, points);
        var masked = masking == Masking.Inside ? Red : White;
        using var renderer = new Renderer();
        Render(renderer).Dispose();

        // Remembers which dabs have been seen in some frame. An entry goes from false to true and
        // is not reset, which is what lets Look notice a dab that disappears again.
        var shown = new bool[spots.Length];
        void Look()
        {
            using var frame = Render(renderer);
            var seen = ColoursOf(frame, spots);
            for (var i = 0; i < spots.Length; i++)
            {
                // A dab that has yet to appear passes; one that was seen earlier and is missing
                // now fails. The check has to come before the update in the next line, which
                // doesn't clear the entry.
                Assert.False(shown[i] && seen[i] != masked, $"The dab at {spots[i]} went missing.");
                shown[i] |= seen[i] == masked;
            }
        }
        // Nothing is awaited between the dabs, so a new mask can arrive while a copy without it is
        // still being painted. Such a copy must not hide the dab when it is put to use.
        foreach (var mask in masks)
        {
            mask.Enabled = true;
            Look();
        }
        // Looks at the frames in which finished copies come in, since Settle below draws its own
        // frames without inspecting them.
        for (var i = 0; i < 3; i++)
        {
            renderer.AwaitSharpening();
            Look();
        }
        Settle(renderer);
        Look();
        // Without this, a dab that had not appeared in any frame would pass, as Look objects only
        // to one that goes away.
        Assert.All(shown, Assert.True);
    }

    [Fact]
    public void A_picture_zoomed_far_beyond_the_screen_comes_to_rest_as_sharp_as_at_its_own_size()
    {
        // The square's left edge stays at the middle of the screen while it grows to fifty times its size.
        var zoom = rig.Add("zoom");
        // Moving the square right by 40 pixels, half its side, puts its left edge on zero, the
        // point zoom scales about. The edge therefore stays put at any scale.
        zoom.AddChild("square", (40 / View.PixelsPerUnit, 0)).Add(new Sprite(Picture.Solid(Colour.Hex("#FF0000"), 80, 80)));
        using var renderer = new Renderer();
        for (var i = 0; i <= 24; i++)
        {
            // Grows by the same factor in each step: 1 at i = 0, about 7 at i = 12 and 50 at i =
            // 24, when the square is 80 * 50 = 4000 pixels wide.
            zoom.Scale = Vec.One * MathF.Pow(50, i / 24f);
            Render(renderer).Dispose();
        }
        Settle(renderer);

        using var settled = Render(renderer);
        var middle = rig.World.Camera.ToPixel(Vec.Zero);
        // Reads 80 pixels across the edge, 40 to the left of the middle and 40 from it rightwards.
        // A small copy blown up would spread the edge over many of them; a sharp one leaves at
        // most one mixed pixel.
        var row = Enumerable.Range((int)middle.X - 40, 80).Select(x => settled.GetPixel(x, (int)middle.Y)).ToArray();
        Assert.Equal(White, row[0]);
        Assert.Equal(Red, row[^1]);
        Assert.InRange(row.Count(colour => colour != White && colour != Red), 0, 1);
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(1, -1)]
    [InlineData(-1, -1)]
    public void A_mirrored_picture_at_rest_is_the_plain_one_turned_over_pixel_for_pixel(float x, float y)
    {
        var thing = rig.Add("thing");
        thing.Add(new Sprite(Asymmetric()));
        using var plain = Render(new Renderer());
        thing.Scale = (x, y);
        using var renderer = new Renderer();
        for (var i = 0; i < 8; i++) Render(renderer).Dispose();
        using var mirrored = Render(renderer);

        // The expected picture is made by turning the plain frame about the middle of the view,
        // where the thing stands. Nearest sampling carries the pixels over unmixed, so that an
        // exact comparison is possible.
        using var turned = new SKBitmap(plain.Info);
        using (var canvas = new SKCanvas(turned))
        {
            canvas.Scale(x, y, View.Width / 2f, View.Height / 2f);
            using var image = SKImage.FromBitmap(plain);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        }
        Assert.Equal(0, Differing(mirrored, turned));
        // Shows that the mirroring can be seen at all; a renderer that ignored the scale would
        // fail here.
        Assert.NotEqual(0, Differing(mirrored, plain));
    }

    [Theory]
    [InlineData(23, 1, 1)]
    [InlineData(0, 1.3, 0.8)]
    public void A_turned_or_stretched_sprite_at_rest_looks_as_when_first_drawn_and_follows_the_moment_it_moves(
        float degrees, float width, float height)
    {
        // Blended where it is drawn or a whole number of pixels away, a pixel may take its neighbours in steps of a sixteenth.
        const int Blend = 24;
        var thing = rig.Add("thing", (0.37, -0.21));
        thing.Add(new Sprite(Asymmetric()));
        (thing.LocalRotation, thing.Scale) = (degrees, (width, height));
        using var renderer = new Renderer();
        using var first = AtRest(renderer);
        // AtRest has drawn six frames and returned the last. Twelve more give the renderer time to
        // change how it draws the sprite, which must not alter its look beyond Blend.
        for (var i = 0; i < 12; i++) Render(renderer).Dispose();
        using (var settled = Render(renderer)) Assert.Equal(0, Differing(settled, first, by: Blend));

        (thing.LocalRotation, thing.LocalPosition) = (degrees + 8, (0.3, -0.2));
        using var moved = Render(renderer);
        using var fresh = AtRest(new Renderer());
        // The frame right after the move is compared with the sixth frame of a new renderer at the
        // new place. The next assertion proves that the move itself exceeds Blend, so this match
        // means something.
        Assert.Equal(0, Differing(moved, fresh, by: Blend));
        Assert.NotEqual(0, Differing(moved, first, by: Blend));

        // Once it has come to rest, its first frames are drawn by their nearest pixels.
        SKBitmap AtRest(Renderer drawing)
        {
            for (var i = 0; i < 5; i++) Render(drawing).Dispose();
            return Render(drawing);
        }
    }

    [Fact]
    public void Layer_comes_before_order_and_children_inherit_both()
    {
        var raised = rig.Add("raised");
        raised.Order = 5;
        // Both patches are centred on zero, so the sample there tells which is on top. Red wins by
        // the order 5 it takes from its parent, until Blue's layer outranks that order.
        Patch("#FF0000", 100).Owner.MoveUnder(raised);
        var later = Patch("#0000FF", 100).Owner;
        Assert.Equal([Red], ColoursAt(Vec.Zero));
        later.Layer = Layer.Particle;
        Assert.Equal([Blue], ColoursAt(Vec.Zero));
    }

    [Fact]
    public void A_filled_sprite_shows_its_share_and_a_group_fades_all_but_what_stands_alone()
    {
        var bar = Patch("#FF0000", 400);
        (bar.Fill, bar.FillFrom) = (0.25f, FillFrom.Bottom);
        // The bar is 4 units high, from -2 to 2, so a quarter filled from the bottom ends at -1:
        // -1.1 is inside and -0.9 is outside.
        Assert.Equal([Red, White], ColoursAt((0, -1.1), (0, -0.9)));

        bar.Owner.Add(new UiGroup { Alpha = 0 });
        // Add returns the component, so Owner leads back to the patch, which then moves under the
        // faded bar. StandsAlone must keep it visible there although the parent's Alpha is 0.
        Patch("#0000FF", 100).Owner.Add(new UiGroup { StandsAlone = true }).Owner.MoveUnder(bar.Owner);
        Assert.Equal([White, Blue], ColoursAt((0, -1.1), Vec.Zero));
    }

    [Fact]
    public void A_symbol_is_drawn_around_its_origin_with_shared_shapes_and_swapped_colours()
    {
        var shared = Sheet("""<rect id="block" width="100" height="100" fill="#FF0000"/>""", null);
        // SVG's y runs downwards and the world's upwards, so a viewBox from (100, -200), 100
        // pixels square, covers 1 to 2 in both x and y. The block itself is found in the shared
        // sheet.
        var picture =
            Sheet("""<symbol id="it" viewBox="100 -200 100 100"><use href="#block" x="100" y="-200"/></symbol>""", shared)["it"];
        rig.Add("plain").Add(new Sprite(picture));
        rig.Add("swapped", (-3, 0)).Add(new Sprite(picture.Swap(new Ramp("#FF0000"), new Ramp("#0000FF"))));

        Assert.Equal([Red, Blue, White, White], ColoursAt((1.5, 1.5), (-1.5, 1.5), (1.5, -1.5), (0.9, 1.5)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Swaps_reach_gradients_and_outlines_once_each_and_leave_the_original_alone(bool swappedReadAhead)
    {
        var picture = Sheet("""
            <linearGradient id="paint"><stop stop-color="#FF0000"/><stop offset="1" stop-color="#FF0000"/></linearGradient>
            <symbol id="it" viewBox="-100 -100 200 200"><g fill="url(#paint)" stroke="#0000FF" stroke-width="40">
            <circle r="70"/><circle r="70"/></g></symbol>
            """, null)["it"];
        // The two ramps exchange red and blue, so a colour swapped twice would be back where it
        // began. Two circles share the group's paint, which would expose a swap repeated for each
        // user of it.
        var swapped = picture.Swap(new Ramp("#FF0000", "#0000FF"), new Ramp("#0000FF", "#FF0000"));
        rig.Add("stock").Add(new PictureStock(swappedReadAhead ? [picture, swapped] : [picture]));
        rig.Add("swapped", (-2, 0)).Add(new Sprite(swapped));
        rig.Add("plain", (2, 0)).Add(new Sprite(picture));

        // The outline is 40 wide around a radius of 70, so it runs from 50 to 90 pixels: 0.7 units
        // up hits its middle, and the centre hits the gradient.
        Assert.Equal([Blue, Red, Red, Blue], ColoursAt((-2, 0), (-2, 0.7), (2, 0), (2, 0.7)));
    }

    /// <summary>
    /// At 1000 by 320 the height decides: 320 * 9 / 16 = 180 wide, with (1000 - 180) / 2 = 410 left
    /// over at each side. At 90 by 1000 the width decides: 160 high, from 420 to 580.
    /// </summary>
    [Theory]
    [InlineData(1000, 320, 410, 0, 590, 320)]
    [InlineData(90, 1000, 0, 420, 90, 580)]
    public void The_view_is_letterboxed(int width, int height, float left, float top, float right, float bottom) =>
        Assert.Equal(new Box(left, top, right, bottom), Renderer.ViewOn(width, height));

    /// <summary>
    /// Wraps the markup in an svg root, so tests write just the elements inside it. The stream is
    /// made anew on each call of the lambda, and shared may be null when nothing is referenced from
    /// another sheet.
    /// </summary>
    static ArtSheet Sheet(string markup, ArtSheet? shared) =>
        new("test", () => new MemoryStream(Encoding.UTF8.GetBytes($"""<svg xmlns="http://www.w3.org/2000/svg">{markup}</svg>""")),
            shared);

    [Fact]
    public void Large_pictures_that_come_into_a_scene_on_screen_arrive_together_and_the_frame_before_stays_until_they_do()
    {
        var backdrop = Patch("#FF0000", 700);
        using var renderer = new Renderer();
        using var screen = new SKBitmap(View.Width, View.Height);
        Assert.True(DrawOnto(renderer, screen));

        // In one frame, more than a frame paints: a panel opens, a badge appears, and the backdrop gets a new picture. The
        // panel has nothing to show until it is painted, so the screen keeps the frame before, untouched.
        rig.Add("panel", (0, 1)).Add(new Sprite(Picture.Solid(Colour.Hex("#0000FF"), 600, 300)));
        rig.Add("badge", (0, -3)).Add(new Sprite(Picture.Solid(Colour.White, 40, 40)));
        backdrop.Picture = Picture.Solid(Colour.Hex("#00FF00"), 700, 700);
        Vec[] places = [(0, 1), (0, -1.5), (0, -3)];
        // Black occurs nowhere in the scene, so any pixel the renderer touched would give itself
        // away. Settle then draws into bitmaps of its own, not into this one.
        screen.Erase(SKColors.Black);
        Assert.False(DrawOnto(renderer, screen));
        Assert.Equal([SKColors.Black, SKColors.Black, SKColors.Black], ColoursOf(screen, places));
        Settle(renderer);
        using (var arrived = Render(renderer)) Assert.Equal([Blue, SKColors.Lime, White], ColoursOf(arrived, places));

        // A small one alone is painted in the frame that shows it.
        rig.Add("star", (1.5, -3)).Add(new Sprite(Picture.Solid(Colour.Hex("#0000FF"), 40, 40)));
        using var star = Render(renderer);
        Assert.Equal([Blue], ColoursOf(star, (1.5, -3)));
    }

    /// <summary>
    /// Off centre in its viewBox and without any symmetry, so that a mirrored, turned or shifted
    /// drawing differs from the plain one.
    /// </summary>
    static Picture Asymmetric() => Sheet("""
        <symbol id="it" viewBox="-130 -90 190 150"><path d="M-120 -80 L50 -30 L-20 50 Z" fill="#FF0000"/>
        <circle cx="20" cy="-40" r="27" fill="#0000FF" stroke="#4A2B4F" stroke-width="5"/></symbol>
        """, null)["it"];

    [Fact]
    public void A_sprite_shows_a_new_picture_in_the_frame_that_paints_it_and_until_then_its_old_one_as_it_was()
    {
        var card = rig.Add("card").Add(new Sprite(Picture.Solid(Colour.Hex("#FF0000"), 100, 100)) { FitInto = Vec.All(400) });
        using var renderer = new Renderer();
        Render(renderer).Dispose();

        // A small new picture alone is painted in the frame that draws it, and shown in that frame.
        card.Picture = Picture.Solid(Colour.Hex("#0000FF"), 100, 100);
        using (var swapped = Render(renderer)) Assert.Equal([Blue, Blue], ColoursOf(swapped, Vec.Zero, (0, 0.8)));

        // Beside a panel given a large new picture, a wide one: meanwhile the square goes on filling the box it filled,
        // the panel shows its old picture, and a badge that comes with them, small as a button's icon, shows at once.
        var panel = rig.Add("panel", (0, 4)).Add(new Sprite(Picture.Solid(Colour.Hex("#FF0000"), 40, 40)));
        // This frame paints the panel's red picture, so that it has an old one to show while the
        // large one is being made.
        Render(renderer).Dispose();
        panel.Picture = Picture.Solid(Colour.White, 720, 400);
        card.Picture = Picture.Solid(Colour.Hex("#00FF00"), 400, 100);
        rig.Add("badge", (2, -3)).Add(new Sprite(Picture.Solid(Colour.Hex("#0000FF"), 40, 40)));
        Vec[] places = [Vec.Zero, (0, 0.8), (0, 4), (2, -3)];
        using (var waiting = Render(renderer)) Assert.Equal([Blue, Blue, Red, Blue], ColoursOf(waiting, places));
        Settle(renderer);
        using var arrived = Render(renderer);
        // The wide picture fits the 400 box at 400 by 100, so it reaches only 0.5 up and (0, 0.8)
        // is now background. While waiting, the old square still filled the box up to 2.
        Assert.Equal([SKColors.Lime, White, White, Blue], ColoursOf(arrived, places));
    }

    Sprite Patch(string colour, float side) => rig.Add("patch").Add(new Sprite(Picture.Solid(Colour.Hex(colour), side, side)));

    /// <summary>How many pixels differ, in any channel by more than <paramref name="by"/>.</summary>
    static int Differing(SKBitmap one, SKBitmap other, int by = 0)
    {
        // Four bytes make a pixel, counted once however many channels differ. Both bitmaps must
        // have the same size and format. A difference equal to the limit is allowed: with 24, a
        // channel off by 24 passes and one off by 25 counts.
        var these = one.GetPixelSpan();
        var those = other.GetPixelSpan();
        var count = 0;
        for (var i = 0; i < these.Length; i += 4)
        {
            var differs = false;
            for (var channel = i; channel < i + 4; channel++) differs |= Math.Abs(these[channel] - those[channel]) > by;
            if (differs) count++;
        }
        return count;
    }

    /// <summary>Draws until nothing more is being painted off the main loop, and the last of it is in.</summary>
    void Settle(Renderer renderer)
    {
        // Awaiting comes before drawing, so that each frame can take in what has just been
        // finished. Running out of the 60 rounds is reported by the assertion below.
        for (var i = 0; i < 60 && (i < 6 || renderer.IsSharpening); i++)
        {
            renderer.AwaitSharpening();
            Render(renderer).Dispose();
        }
        Assert.False(renderer.IsSharpening);
    }

    /// <summary>
    /// Uses the camera as it stands now, so it must not have moved since the bitmap was drawn. The
    /// casts drop the fraction, and one pixel is read per point.
    /// </summary>
    SKColor[] ColoursOf(SKBitmap bitmap, params Vec[] points) =>
        [.. points.Select(point => rig.World.Camera.ToPixel(point)).Select(pixel => bitmap.GetPixel((int)pixel.X, (int)pixel.Y))];

    /// <summary>What the renderer draws of the rig's world.</summary>
    SKBitmap Render(Renderer renderer)
    {
        // The caller owns the bitmap and disposes of it. Whether the renderer drew at all is not
        // reported here; tests that need to know call DrawOnto.
        var bitmap = new SKBitmap(View.Width, View.Height);
        DrawOnto(renderer, bitmap);
        return bitmap;
    }

    /// <summary>Draws the rig's world onto the screen it is given; false if the renderer left the screen as it was.</summary>
    bool DrawOnto(Renderer renderer, SKBitmap screen)
    {
        using var canvas = new SKCanvas(screen);
        var drawn = renderer.Draw(rig.World, canvas, View.Width, View.Height);
        // The world collects component errors instead of throwing them, so they are checked here
        // after each drawing.
        Assert.Empty(rig.World.Errors);
        return drawn;
    }

    SKColor[] ColoursAt(params Vec[] points)
    {
        using var renderer = new Renderer();
        using var bitmap = Render(renderer);
        return ColoursOf(bitmap, points);
    }
}
