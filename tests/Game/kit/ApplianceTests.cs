/*
 * Runs a StoveSetup or a DragControl through simulated drags, taps and waits, and checks what it
 * shows, plays and fires. Make wires one appliance to an item, a target and a switch button, and
 * its flags decide which handlers a test meets. In the usual course a drop arms the switch, a tap
 * starts a run, and a tap after the run ends it and fires an entry of Steps into Fired.
 */
using SparkleStreet.Content.Common;
using SparkleStreet.Content.Cottage;
using SparkleStreet.Game.Kit;

namespace SparkleStreet.Tests.Game.Kit;

public class ApplianceTests : KitTest
{
    /// <summary>
    /// Both forms get the same parts apart from soundIndex, so other differences in outcome come
    /// from the class. With armsSwitch false the release goes to EndDragPlate, which leaves the
    /// button locked.
    /// </summary>
    Appliance Make(bool fullForm, bool mixes, string itemName = "pan", bool armsSwitch = true)
    {
        SceneObject item = Thing(0, -10, itemName), target = Thing(0, 5).Hidden(), btn = Thing(6, 0), arrow = Thing().Hidden();
        SceneEvent[] steps = [Done(0), Done(1)];
        Appliance made = fullForm
            ? new StoveSetup
            {
                dragObj = item,
                targetObj = target,
                btn = btn,
                arrow = arrow,
                Steps = steps,
                soundIndex = 7,
                hand = Hand,
                runObj = Copy,
                loader = Loader,
                bar = Bar,
            }
            : new DragControl
            {
                dragObj = item,
                targetObj = target,
                btn = btn,
                arrow = arrow,
                Steps = steps,
                hand = Hand,
                runObj = Copy,
                loader = Loader,
                bar = Bar,
            };
        (made.btnsprs, made.fryP, made.mixerP, made.mixerItems) = (Pictures[1..3], Thing().Hidden(), Thing(0, 2), Row(5, y: 9));
        item.Dragged(made.BeginDragRunObj, made.DragRunObj, !armsSwitch ? made.EndDragPlate
            : made is StoveSetup stove ? stove.EndDrag
            : ((DragControl)made).EndDragCap);
        btn.With(new Button { OnClick = [mixes ? made.MixerControl : made.StoveControl] }).EnableDrag(false);
        return Start(Thing(), made);
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 4)]
    public void A_drop_arms_the_stove_whose_switch_is_locked_while_it_cooks(bool fullForm, int sound)
    {
        var stove = Make(fullForm, mixes: false);
        // The target stands at (0, 5): a release at y = 1 is 4 units off and misses, while y = 1.1
        // is 3.9 off and hits.
        Carry(stove.dragObj, (0, 1));
        Assert.False(stove.btn.IsArmed);
        Carry(stove.dragObj, (0, 1.1));
        Assert.True(stove.targetObj.Active && stove.arrow.Active);

        // A run lasts 5 seconds, so 2.5 seconds fill the bar to 0.5. The second tap falls half way
        // and must change nothing; the third comes after the run and switches off. Pictures[1..3]
        // makes Pictures[1] the button's off picture and Pictures[2] its on picture.
        for (var round = 0; round < 2; round++)
        {
            Tap(stove.btn);
            Game.Wait(2.5f);
            Assert.Equal(0.5, Bar.Scale.X, 1);
            Tap(stove.btn);
            Assert.Equal((round, sound, true, Pictures[2]), (Fired.Count, ToolSound, stove.fryP!.Active, stove.btn.GetSprite()));
            Game.Wait(2.5f);
            Tap(stove.btn);
            Assert.Equal((null, false, Pictures[1]), (ToolSound, stove.fryP.Active, stove.btn.GetSprite()));
            stove.EnableStove();
        }
        Assert.Equal([0, 1], Fired);
    }

    [Theory]
    [InlineData(true, new float[] { 0, 0, 0, 0, 1 })]
    [InlineData(false, new float[] { 0, 0, 0, 1, 1 })]
    public void The_mixer_shakes_its_contents_into_the_result_and_never_moves_on_to_the_next_step(bool fullForm, float[] alphas)
    {
        var mixer = Make(fullForm, mixes: true);
        for (var round = 0; round < 2; round++)
        {
            mixer.EnableStove();
            Tap(mixer.btn);
            Game.Wait(5);
            Assert.Equal(5, ToolSound);
            // The mixer starts at y = 2. The lower bound shows that it has left that place, the
            // upper one that it shakes by no more than about 0.07.
            Assert.InRange(Math.Abs(mixer.mixerP!.Position.Y - 2), 1e-4, 0.0701);
            Tap(mixer.btn);
        }
        // Two runs leave one item visible in the full form and two in the other. Both runs fire
        // step 0, unlike the stove's, which go on from 0 to 1.
        Assert.Equal(alphas, mixer.mixerItems.Select(item => item.Sprite.RenderAlpha));
        Assert.Equal([0, 0], Fired);
    }

    [Fact]
    public void A_plate_stays_in_sight_and_the_final_group_brings_back_the_house_ad()
    {
        var square = Thing(name: "housead300x250");
        var older = (DragControl)Make(fullForm: false, mixes: false, "Plate");
        // Marks the copy with a picture other than the item's. Finding it there after the press
        // shows that a plate's own picture is not put on the copy.
        Copy.Sprite.Picture = Pictures[3];
        Press(older.dragObj);
        Assert.Equal((1, Pictures[3], false), (older.dragObj.getAlpha(), Copy.GetSprite(), square.Active));

        older.groups = Row(2, y: 12);
        older.ShowFinalGroup();
        Game.Wait(2);
        Assert.Equal((false, true, true), (older.groups[0].Active, older.groups[1].Active, square.Active));
    }

    [Fact]
    public void A_mixer_switched_off_after_the_stove_has_used_up_its_steps_fires_nothing()
    {
        var appliance = Make(fullForm: true, mixes: true);
        for (var round = 0; round < 2; round++)
        {
            // The button is bound to MixerControl here, so the stove is worked by direct calls.
            // Its two runs use up both entries of Steps, and the mixer run that follows has none
            // left to fire.
            appliance.StoveControl();
            Game.Wait(5);
            appliance.StoveControl();
        }
        appliance.EnableStove();
        Tap(appliance.btn);
        Game.Wait(5);
        Tap(appliance.btn);
        Assert.Equal([0, 1], Fired);
        Assert.Null(ToolSound);
    }

    /// <summary>
    /// The operation's name does more than label the row: "EndDragPlate" also makes Make bind that
    /// handler. The checks take the test instance as an argument because this property is static.
    /// </summary>
    public static TheoryData<string, bool, Action<ApplianceTests, Appliance>> Unbound => new()
    {
        {
            "EndDragPlate", true, (test, stove) =>
            {
                test.Carry(stove.dragObj, (0, 1));
                Assert.True(stove.dragObj.Active && stove.dragObj.getAlpha() == 1 && !test.Copy.Active);
                test.Carry(stove.dragObj, (0, 1.1));
                Assert.True(stove.targetObj.Active && !stove.dragObj.Active && test.Audio.dropSrc.IsPlaying);
                Assert.False(stove.arrow.Active || stove.btn.IsArmed);
            }
        },
        {
            "ShowDoneBtn", false, (test, stove) =>
            {
                stove.doneBtn = test.Thing().Hidden();
                stove.ShowDoneBtn();
                Assert.True(stove.doneBtn.Active && test.Audio.btnClickSrc.IsPlaying);
            }
        },
    };

    [Theory]
    [MemberData(nameof(Unbound))]
    public void An_operation_that_no_kitchen_of_ours_binds_does_its_work(
        string operation, bool fullForm, Action<ApplianceTests, Appliance> run)
    {
        run(this, Make(fullForm, mixes: false, armsSwitch: operation != "EndDragPlate"));
        Assert.True(Game.World.Errors.Count == 0, operation);
    }
}
