using SkiaSharp;
using SparkleStreet.Playtest.Playing;

namespace SparkleStreet.Tests.Content;

/// <summary>
/// The frames that the window shows as one view hands over to the next, drawn as the window draws them, in real time: alone,
/// so that other tests do not keep the painting beside the main loop waiting.
/// </summary>
[Collection(nameof(HandoverTests))]
[CollectionDefinition(nameof(HandoverTests), DisableParallelization = true)]
public class HandoverTests
{
    /// <summary>The share of the view that the bare mirror behind the hand fills in its own colours.</summary>
    const float BareMirror = 0.35f;

    [Fact]
    public void The_zoom_into_a_finger_goes_from_the_hand_to_the_close_up_with_its_buttons_and_no_bare_mirror_between()
    {
        var game = TestGame.At("level5");
        game.Wait(6);
        game.CloseAd();
        using var screen = new Screen();
        Recording.Of(game, screen, 0.5f).Dispose();

        game.Tap("FingerButtons/1");
        var panel = game.Find("Grid2Parent");
        List<bool> closeUpDrawn = [];
        using var recording = Recording.Of(game, screen, 2.5f, world => closeUpDrawn.Add(panel.Active));
        using var settled = screen.Photograph(game.World);
        using var expected = SKBitmap.FromImage(settled);

        // The first category's button has the pointing hand over it.
        var icons = Enumerable.Range(1, 4).Select(tab => Core(game.Find($"Grid2Parent/tabs/{tab}").PixelBox)).ToArray();
        var frames = recording.Frames;
        Assert.Contains(true, closeUpDrawn);
        Assert.All(frames, frame => Assert.Equal(0, frame.LeftOut));
        for (var i = 0; i < frames.Count; i++)
        {
            using var shown = SKBitmap.FromImage(frames[i].Image);
            Assert.True(MirrorShare(shown) < BareMirror, $"Frame {i} of the zoom shows the bare mirror.");
            if (frames[i].Drawn && closeUpDrawn[i])
                foreach (var icon in icons)
                    Assert.True(Difference(shown, expected, icon) < 0.08f, $"Frame {i} shows a category button without its picture.");
        }
    }

    /// <summary>The middle of a button, where its picture lies.</summary>
    static SKRectI Core(Box box) => SKRectI.Round(SKRect.Create(
        box.MinX + box.Width * 0.3f, box.MinY + box.Height * 0.3f, box.Width * 0.4f, box.Height * 0.4f));

    /// <summary>The mean difference of the pixels in the box, each channel from 0 to 1.</summary>
    static float Difference(SKBitmap one, SKBitmap other, SKRectI box)
    {
        var sum = 0f;
        for (var y = box.Top; y < box.Bottom; y++)
            for (var x = box.Left; x < box.Right; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            }
        return sum / (3 * 255f * box.Width * box.Height);
    }

    /// <summary>The share of the view below the banner in the mirror's blue-green, which neither hand nor nail has.</summary>
    static float MirrorShare(SKBitmap frame)
    {
        var (count, all) = (0, 0);
        for (var y = 100; y < 1100; y += 2)
            for (var x = 0; x < frame.Width; x += 2)
            {
                var pixel = frame.GetPixel(x, y);
                all++;
                if (pixel.Green > pixel.Red + 20 && pixel.Blue > pixel.Red) count++;
            }
        return (float)count / all;
    }
}
