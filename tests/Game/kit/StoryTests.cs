/*
 * Checks the talking side of a scene: eyes that blink, lips that move while a conversation is
 * typed, and praise that pops up and shrinks away. The tests build components on bare scene
 * objects through KitTest, let game time run, then read back pictures, text and scale. Blinks and
 * lip movement are measured with Watch, which steps the game itself, so consecutive calls see
 * consecutive stretches of time and their order matters.
 */
using SparkleStreet.Content.Common;
using SparkleStreet.Game.Kit;

namespace SparkleStreet.Tests.Game.Kit;

public class StoryTests : KitTest
{
    /// <summary>The frames that an overlay shows, as "frame x count" for each run of game frames; -1 is none.</summary>
    List<(int Frame, int Count)> Watch(SceneObject overlay, int frames)
    {
        // The picture is sampled before the frame is stepped, so the first entry shows the state
        // at the call, and the game ends that many frames further on. Samples 0, 0, 1 give (0, 2),
        // (1, 1).
        List<(int Frame, int Count)> runs = [];
        for (var i = 0; i < frames; i++, Game.Frames(1))
        {
            var frame = overlay.Sprite.Enabled ? Array.IndexOf(Pictures, overlay.GetSprite()) : -1;
            if (runs is [.., var last] && last.Frame == frame) runs[^1] = (frame, last.Count + 1);
            else runs.Add((frame, 1));
        }
        return runs;
    }

    [Fact]
    public void Eyes_blink_every_two_or_three_seconds_unless_they_are_held_shut()
    {
        var eye = Start(Thing(), new EyeBlinkControl { isScriptControl = true, sprs0 = Pictures });
        // 220 frames hold the longest allowed wait, 180, and a whole blink of 6 + 6 + 12 + 6 + 3 =
        // 33 frames.
        var blink = Watch(eye.Owner, 220);
        Assert.InRange(blink[0].Count, 119, 180);
        Assert.Equal([(0, 6), (1, 6), (2, 12), (1, 6), (0, 3)], blink[1..6]);

        eye.CloseEye();
        // 300 frames exceed the longest wait between blinks, so a blink that still ran while the
        // eye is held shut would split this run.
        Assert.Equal([(2, 300)], Watch(eye.Owner, 300));
        eye.OpenEye();
        Assert.Equal([(1, 6), (0, 3), (-1, 111)], Watch(eye.Owner, 120));
    }

    [Fact]
    public void The_grade_chooses_an_eyes_frames_place_and_body()
    {
        Game.Preferences.Set("Grade", 1);
        var eye = Start(Thing(), new EyeBlinkControl
        {
            isEyeChange = true,
            isBodyChange = true,
            sprs1 = Pictures[3..],
            myPos = Row(2, y: 4),
            body = Thing(),
            bodySprs = Pictures,
        });
        eye.CloseEye();
        // The shut eye is frame 2 of its set, and sprs1 begins at Pictures[3], which gives
        // Pictures[5]. The body takes entry 1 of bodySprs, matching the stored grade.
        Assert.Equal((Pictures[5], Pictures[1]), (eye.Owner.GetSprite(), eye.body!.GetSprite()));
        AssertAt((2, 4), eye.Owner);
    }

    [Fact]
    public void A_conversation_is_typed_word_by_word_by_each_speaker_and_stops_after_its_last_line()
    {
        LipControl[] lips =
            [.. Row(2, y: 0).Select(mouth => mouth.Add(new LipControl { isScriptControl = true, sprs0 = Pictures }))];
        var typist = new Typewritter
        {
            Dialogues = ["one two three", "four", "five"],
            InfoTxt = new Label(),
            continueBtn = Thing().Hidden(),
            NextBtn = Thing().Hidden(),
            isConversation = true,
            EnableSound = true,
        };
        // The typist and its popup refer to each other, so the popup is attached once the typist
        // exists, but before Start runs it.
        typist.pop =
            new Popupchange { characterOrder = [0, 1], lips = lips, popupSpr = Pictures, popup = Thing(), type = typist };
        Start(Thing(), typist);

        List<string> shown = [];
        for (var i = 0; i < 4; i++)
        {
            // Sampling a quarter second into each half second keeps the reads away from the
            // moments when a word appears.
            Game.Wait(0.25f);
            shown.Add(typist.InfoTxt.Text);
            Assert.Equal(i == 3, typist.continueBtn.Active);
            Game.Wait(0.25f);
        }
        Assert.Equal(["", "one", "one two", "one two three"], shown);
        Assert.Equal([(0, 40)], Watch(lips[0].Owner, 40));
        Assert.False(Audio.specialSrc1.IsPlaying);

        // characterOrder has two entries for three lines, and the second speaker is expected to
        // speak the third line as well.
        for (var line = 1; line < 3; line++)
        {
            typist.StartTyping();
            Assert.Equal([0, 1, 2, 1, 0], Watch(lips[1].Owner, 40).Select(run => run.Frame));
            Assert.Equal(Pictures[1], typist.pop.popup.GetSprite());
        }
        typist.StartTyping();
        Game.Wait(0.1f);
        Assert.Equal(("five", false, true), (typist.InfoTxt.Text, typist.continueBtn.Active, typist.NextBtn.Active));
    }

    [Fact]
    public void Praise_comes_in_one_repeating_order_and_at_full_size_each_time()
    {
        var praise =
            Start(Thing(), new DreamControl { dream = Thing().Scaled(2), dreamTxt = new Label(), words = ["a", "b", "c"] });
        List<string> said = [];
        for (var i = 0; i < 6; i++)
        {
            praise.ShowDream();
            Game.Wait(1.2f);
            Assert.Equal(2, praise.dream.Scale.X);
            said.Add(praise.dreamTxt.Text);
            Game.Wait(1.3f);
            Assert.Equal(0, praise.dream.Scale.X);
        }
        // The order itself is left open: the second three must repeat the first three, and sorted
        // they must be the given words, so none is missing or doubled.
        Assert.Equal(said[..3], said[3..]);
        Assert.Equal(praise.words, said[..3].Order());
    }
}
