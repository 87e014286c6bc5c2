/*
 * Checks SceneActivity: how a finished level is stored, how steps open in turn, how moves chain
 * activities, and its drag, doors and sounds. Most tests start one component with just the fields
 * they need, call its operations or bind them to buttons and drags, then read the scene after a
 * timed wait. The move tests come in two kinds, since a move "with fun" goes on to the next
 * activity and a plain one does not.
 */
using SparkleStreet.Content.Common;
using SparkleStreet.Content.Cottage;
using SparkleStreet.Game.Kit;

namespace SparkleStreet.Tests.Game.Kit;

public class SceneActivityTests : KitTest
{
    /// <summary>
    /// The strings hold one digit per grade, counted from 0. Grade 1 turns "1000" into "1100" and
    /// unlocks index 2. An unset grade counts as 0, and the last grade has nothing more to unlock.
    /// Strings of the wrong length start afresh: "11" becomes "0010" for grade 2, and "111111"
    /// becomes "1001". Grade 7, or a scene that is not final, changes nothing.
    /// </summary>
    [Theory]
    [InlineData(null, true, "", "", "1000", "1100")]
    [InlineData(1, true, "1000", "1100", "1100", "1110")]
    [InlineData(3, true, "1110", "1111", "1111", "1111")]
    [InlineData(2, true, "11", "111111", "0010", "1001")]
    [InlineData(7, true, "1000", "1100", "1000", "1100")]
    [InlineData(1, false, "1000", "1100", "1000", "1100")]
    public void A_final_scene_finishes_its_grade_and_unlocks_the_next(
        int? grade, bool isFinal, string finished, string unlocked, string thenFinished, string thenUnlocked)
    {
        if (grade is { } stored) Game.Preferences.Set("Grade", stored);
        Game.Preferences.Set("levelFin", finished);
        Game.Preferences.Set("level", unlocked);
        Start(Thing(), new SceneActivity { isFinalLevel = isFinal }).LevelFinished1();
        Assert.Equal((thenFinished, thenUnlocked), (Game.Preferences.GetString("levelFin"), Game.Preferences.GetString("level")));
    }

    [Fact]
    public void Only_the_current_step_can_be_opened_and_the_last_one_ends_the_level()
    {
        SceneObject[] steps = Row(2, y: 0), popups = Row(4, y: 9);
        var activity = Start(Thing(), new SceneActivity
        {
            objs = steps,
            popups = popups,
            arrow = Thing(),
            nextBtn = Thing().Hidden(),
            bg = Thing(),
            bgSprs = Pictures[1..],
        });
        foreach (var step in steps) step.Add(new Button { OnClick = [activity.ShowPopup] });
        // The second step is not due yet, so its tap brings up popups[3] and not popups[1]. The
        // popups were made active, so finding a single one proves that the component hid the rest.
        Tap(steps[1]);
        Assert.Equal([popups[3]], popups.Where(popup => popup.Active));
        Assert.Equal(Pictures[1], activity.bg!.GetSprite());

        Tap(steps[0]);
        Assert.True(popups[0].Active && !steps[0].IsArmed && !activity.arrow!.Active);
        // The first call arms the second step and moves the arrow onto it. The second call finds
        // no step left and shows the next button.
        activity.GotoNextstep();
        Assert.True(steps[1].IsArmed && !activity.nextBtn!.Active);
        AssertAt((2, 0), activity.arrow!);
        activity.GotoNextstep();
        Assert.True(activity.nextBtn!.Active);
    }

    [Fact]
    public void Moves_chain_the_activities_which_stop_at_the_end_of_their_list()
    {
        var (prop, activity) = (Thing(1, 1), Start(Thing(), new SceneActivity { startPos = Thing(8, 1), moveTime = 0.5f }));
        List<(float, float)> seen = [];
        Action<SceneObject>[] moves =
            [activity.MoveObjWithFun, activity.ShowObjWithFun, activity.MoveToObjWithFun, activity.HideObjWithFun];
        // Both calls of an event run in order, so seen records how a move begins: from startPos at
        // x = 8, at scale 0, from its own place at x = 1, and at full scale at x = 8. A fifth
        // entry would mean that the chain ran past its list.
        activity.activities = [.. moves.Select(move =>
            new SceneEvent { () => move(prop), () => seen.Add((prop.Position.X, prop.Scale.X)) })];
        activity.GotoActivity();
        Game.Wait(4);
        Assert.Equal([(8, 1), (1, 0), (1, 1), (8, 1)], seen);
        Assert.Equal((true, 0), (prop.Active, prop.Scale.X));
    }

    [Fact]
    public void Its_own_drag_hides_a_thing_that_hits_and_the_doors_lead_home()
    {
        var (key, doors) = (Thing(0, -8), Row(2, y: 9));
        var activity = Start(Thing(), new SceneActivity { dragEndObj = Thing(), hitValue = 1, Doors = doors });
        key.Dragged(activity.BeginDrag, activity.onDrag, activity.EndDrag);
        // The end object is at (0, 0). A distance of 1 is a miss that returns the key, and 0.9 is
        // a hit.
        Carry(key, (0, 1));
        Assert.Equal((true, -8), (key.Active, key.Position.Y));
        Carry(key, (0, 0.9));
        Assert.False(key.Active);

        activity.opendoor();
        Game.Wait(0.75f);
        // The doors empty from 1 to 0 in one second, hence 0.25 after three quarters of it.
        Assert.All(doors, door => Assert.Equal(0.25, door.GetFill(), 2));
        Game.Wait(0.25f);
        // Accepts either the scene change itself or a log line that quotes the scene's name.
        Assert.True(Game.Scene == "HomeTitle" || Game.Log.Exists(line => line.Contains("\"HomeTitle\"")));
    }

    /// <summary>
    /// The first three numbers are x positions, the last three scales. The moves are not linear:
    /// MoveObj is at 1.9 half way from 8 to 1, MoveToObj first backs off to 0.4, ShowObj swells to
    /// 1.2 and HideObj dips to -0.2.
    /// </summary>
    public static TheoryData<string, Action<SceneActivity, SceneObject>, float[]> Moves => new()
    {
        { "MoveObj", (activity, prop) => activity.MoveObj(prop), [8, 1.9f, 1, 1, 1, 1] },
        { "MoveToObj", (activity, prop) => activity.MoveToObj(prop), [1, 0.4f, 8, 1, 1, 1] },
        { "ShowObj", (activity, prop) => activity.ShowObj(prop), [1, 1, 1, 0, 1.2f, 1] },
        { "HideObj", (activity, prop) => activity.HideObj(prop), [1, 1, 1, 1, -0.2f, 0] },
    };

    /// <summary>Where the thing is, and how large, as the move starts, half way through it and at its end.</summary>
    [Theory]
    [MemberData(nameof(Moves))]
    public void A_move_without_fun_shows_the_thing_and_leaves_the_activities_alone(
        string move, Action<SceneActivity, SceneObject> run, float[] seen)
    {
        var prop = Thing(1, 1).Hidden();
        var activity = Start(Thing(), new SceneActivity { startPos = Thing(8, 1), moveTime = 0.5f, activities = [Done()] });
        run(activity, prop);
        var (xs, scales) = (new List<float> { prop.Position.X }, new List<float> { prop.Scale.X });
        // Slides take moveTime, 0.5 seconds, but the scale moves take a second whatever moveTime
        // says. The second wait runs slightly past the end.
        foreach (var wait in move.StartsWith("Move", StringComparison.Ordinal) ? new[] { 0.25f, 0.3f } : [0.5f, 0.6f])
        {
            Game.Wait(wait);
            (xs, scales) = ([.. xs, prop.Position.X], [.. scales, prop.Scale.X]);
        }
        Assert.True(prop.Active, move);
        Assert.Equal(seen, xs.Concat(scales).Select(value => MathF.Round(value, 1)));
        // The one activity would have fired if a plain move went on to the list.
        Assert.Empty(Fired);
    }

    [Fact]
    public void The_tool_sound_that_it_starts_plays_until_it_stops_the_sounds()
    {
        var activity = Start(Thing(), new SceneActivity());
        activity.PlayParticleSound(3);
        Assert.Equal(3, ToolSound);
        activity.StopSounds();
        Assert.Null(ToolSound);
    }
}
