/*
 * Checks that text can be drawn from the shipped typeface alone. One test asks the face for the
 * glyphs of the words found in the catalogue's scenes, and one compares a picture taken in this
 * process with one from a child process that has no fonts configured. The last proves that the
 * question on leaving marks the picture at all, for two pictures that both lacked it would also be
 * equal.
 */
using System.Diagnostics;
using SkiaSharp;
using SparkleStreet.Engine.Rendering;
using SparkleStreet.Game.Kit;
using SparkleStreet.Playtest.Verbs;

namespace SparkleStreet.Tests.Engine;

public class TextTests
{
    const string Question = "Leave the game?";

    [Fact]
    public void Every_word_that_a_scene_can_show_has_its_letters_in_the_shipped_face()
    {
        using var font = new SKFont(TextPainter.Face);
        var missing = new List<string>();
        foreach (var scene in SceneCatalogue.All)
        {
            var components = TestGame.At(scene.Name).World.Scene.Objects.SelectMany(thing => thing.Components).ToList();
            var words = components.OfType<Label>().Select(label => label.Text)
                .Concat(components.OfType<Typewritter>().SelectMany(typist => typist.Dialogues))
                .Concat(components.OfType<DreamControl>().SelectMany(dream => dream.words))
                .Append("0123456789/");
            // Line breaks are taken out first, since they need no glyph. Misses are gathered with
            // the name of their scene, so that one failing run reports them together.
            missing.AddRange(words.Where(text => !font.ContainsGlyphs(text.Replace("\n", ""))).Select(text => $"{scene.Name}: {text}"));
        }

        Assert.Empty(missing);
    }

    [Fact]
    public async Task The_question_on_leaving_looks_the_same_on_a_machine_without_fonts()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            string Commands(string shot) => $"wait 3\nback\nwait 1.5\nshot {Path.Combine(folder.FullName, shot)}\n";
            using (var script = new Script(0, new Output(TextWriter.Null, TextWriter.Null)))
                Assert.True(script.Run(new StringReader(Commands("here.png"))));

            // A fontconfig that names no folder of fonts: the machine has none.
            var config = Path.Combine(folder.FullName, "fonts.conf");
            File.WriteAllText(config, "<?xml version=\"1.0\"?>\n<fontconfig></fontconfig>\n");
            // The child gets the same commands on its standard input, with another file name for
            // the picture. FONTCONFIG_FILE is added to the environment it inherits.
            var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "playtest"), ["script", "-"])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["FONTCONFIG_FILE"] = config },
            };
            using var bare = Process.Start(start)!;
            await bare.StandardInput.WriteAsync(Commands("bare.png"));
            bare.StandardInput.Close();
            // Both outputs are being read before the wait begins: a child that fills an unread
            // pipe blocks, and the wait for its exit would not end.
            var (said, _) = (bare.StandardError.ReadToEndAsync(), bare.StandardOutput.ReadToEndAsync());
            await bare.WaitForExitAsync();
            Assert.True(bare.ExitCode == 0, await said);

            using var here = SKBitmap.Decode(Path.Combine(folder.FullName, "here.png"));
            using var without = SKBitmap.Decode(Path.Combine(folder.FullName, "bare.png"));
            Assert.True(here.Bytes.AsSpan().SequenceEqual(without.Bytes), "The question looks different without the system's fonts.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_words_of_the_question_on_leaving_are_drawn()
    {
        var game = TestGame.At("menu");
        game.Back();
        game.Wait(1.5f);
        var label = game.World.Scene.Objects.SelectMany(thing => thing.Components).OfType<Label>().Single(label => label.Text == Question);
        using var screen = new Screen();

        using var withWords = screen.Photograph(game.World);
        // No frame runs between the two photographs, so the label's text is all that the test
        // changes between them.
        label.Text = "";
        using var without = screen.Photograph(game.World);

        Assert.NotEqual(Pixels(withWords), Pixels(without));
    }

    static byte[] Pixels(SKImage image)
    {
        // Bytes gives a managed copy of the pixels, which outlives the bitmap disposed of here.
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
