/*
 * Plays the nail-care scenes Level1 and Level3 in a simulated game and checks what the care leaves
 * behind on the Level1Manager. A test starts its own TestGame at a scene, lets PlayUntilArmed do
 * the earlier steps, then works the tool in question itself and compares names, scales, alphas and
 * flags. Timed effects are checked after a Wait, so the waits are part of what is asserted.
 * Operations outside the care are kept in a dictionary whose keys feed a theory.
 */
using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Tests.Game.Levels.NailsDressUp;

public class NailCareTests
{
    [Theory]
    [InlineData("Level1", 5)]
    [InlineData("Level3", 10)]
    public void EveryNailNeedsFourSnipsAndIsFiledShorterOnce(string scene, int count)
    {
        var game = TestGame.At(scene).PlayUntilArmed("NailCutter");
        var level = game.The<Level1Manager>();
        var nails = level.NailsParent.Children;
        // ToList copies the heights now. A lazy query would read them after the filing, and the
        // comparison with the old length minus 0.25 would fail.
        var lengths = nails.Select(nail => nail.Scale.Y).ToList();
        Assert.Equal(count, nails.Count);
        Assert.False(game.Sees("DamagedNail*"));

        // The filter keeps the scribble to snips whose parent is the first nail. The last nail's
        // circle therefore stays on and the filer stays unusable.
        game.Scribble("NailCutter", over: ((Query)"NailsParent/*/*").Where(snip => snip.Parent == nails[0]));
        Assert.Equal(("4", false, true), (nails[0].Name, level.CutterCircles[0].Active, level.CutterCircles[^1].Active));
        Assert.False(game.CanUse("nailfiler"));

        game.PlayUntilArmed("nailfiler");
        Assert.All(nails.SelectMany(nail => nail.Children), snip => Assert.True(snip.Masks));
        game.Wait(0.7f);
        Assert.False(game.Sees("clipping"));
        game.PlayUntilArmed("OilBottle");
        // One filing takes 0.25 off the Y scale, so a nail filed twice would be 0.5 shorter and
        // fail.
        Assert.All(nails, (nail, i) => Assert.Equal(lengths[i] - 0.25f, nail.Scale.Y, 0.0001f));
        Assert.False(game.Sees("CutterCircle"));
    }

    [Theory]
    [InlineData("Level1")]
    [InlineData("Level3")]
    public void EveryNailAndItsCircleLieWhollyInView(string scene)
    {
        var game = TestGame.At(scene).PlayUntilArmed("NailCutter");
        var level = game.The<Level1Manager>();
        // Cutting a box to the view returns the same box only when no part of it lies outside.
        Assert.All([.. level.CutterCircles, .. level.NailsParent.Children], thing =>
            Assert.Equal(thing.PixelBox, thing.PixelBox.Intersect(View.Pixels)));
    }

    [Fact]
    public void TheOilBottleTipsWhileItIsHeld()
    {
        var game = TestGame.At("Level1").PlayUntilArmed("OilBottle");
        var bottle = game.Press("OilBottle");
        game.Wait(0.6f);
        Assert.Equal(-45, bottle.Rotation, 0.1f);
        game.Release();
        game.Wait(0.6f);
        Assert.Equal(0, bottle.Rotation, 0.1f);
    }

    [Fact]
    public void TheMassageTakes197StepsWithPausesAndThePanelComesFiveSecondsLater()
    {
        var game = TestGame.At("Level3").PlayUntilArmed("MassageHand");
        var level = game.The<Level1Manager>();
        game.Wait(1);
        // The hold is split to show that a pause keeps the count: 100 steps, then a move away and
        // a release, then 96 more make 196 and leave the hand unlocked. One further step makes 197
        // and locks it.
        game.Hold("MassageHand", on: "DummyCollider", physicsSteps: 100);
        game.MoveTo((360, 1200));
        game.Release();
        game.Wait(1);
        Assert.Equal(0.5f, level.OilLayer.Alpha, 0.001f);
        Assert.Equal(0.5f, level.WrinkleLayer.Owner[0].Sprite.Alpha, 0.001f);

        game.Hold("MassageHand", on: "DummyCollider", physicsSteps: 96);
        Assert.False(level.MassageHand.IsLocked);
        game.Hold("MassageHand", on: "DummyCollider", physicsSteps: 1);
        Assert.True(level.MassageHand.IsLocked);

        // The two waits bracket the delay: closed at 4.9 seconds, open at 5.1.
        game.Wait(4.9f);
        Assert.False(level.LevelDonePanel.Active);
        game.Wait(0.2f);
        Assert.True(level.LevelDonePanel.Active);
    }

    /// <summary>
    /// Computed when it is read, so the dictionary declared below is already filled by then.
    /// </summary>
    public static TheoryData<string> Operations => [.. OutsideTheCare.Keys];

    /// <summary>What the nail-care scene may call that no step of it does.</summary>
    static readonly Dictionary<string, Action<TestGame, Level1Manager>> OutsideTheCare = new()
    {
        ["CaptureScreenShot"] = (game, level) =>
        {
            level.HideItems.HideAll();
            level.CaptureScreenShot();
            game.Frames(1);
            Assert.Equal((true, false, false), (SoundsManagerr.instance!.captureSound!.IsPlaying, game.Sees("cameraLight"), game.Sees("homeBtn")));
            game.Wait(0.15f);
            Assert.Equal((false, true), (game.Sees("cameraLight"), game.Sees("homeBtn")));
        },
        ["GoToSelection"] = (game, level) =>
        {
            level.GoToSelection();
            game.Frames(1);
            Assert.Equal("Selection1", game.Scene);
        },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void WhatTheSceneMayCallBesideTheCareDoesWhatThePlayerExpects(string operation)
    {
        var game = TestGame.At("Level1");
        OutsideTheCare[operation](game, game.The<Level1Manager>());
    }
}
