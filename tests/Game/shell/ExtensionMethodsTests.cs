/*
 * Checks the extension methods on scene objects and the static helpers of CommonManager against
 * small scenes made of plain things. KitTest supplies the running game, the makers Thing and Row,
 * the Hand and the Fired list that collects callback numbers. Operations with a test of their own
 * come first; the rest sit in two tables, Unused and Shop, whose entries receive the test instance
 * and are run by one theory each.
 */
using SparkleStreet.Content.Common;
using SparkleStreet.Game.Kit;
using SparkleStreet.Tests.Game.Kit;

namespace SparkleStreet.Tests.Game.Shell;

public class ExtensionMethodsTests : KitTest
{
    [Fact]
    public void Distances_ignore_depth_and_the_proximity_test_is_strict()
    {
        var (thing, other) = (Thing(), Thing(3, 4));
        MoveTo((0, 0));
        thing.getMousePosition();
        // The thing now sits at depth 90 above (0, 0), and (3, 4) is still 5 away; with depth
        // counted it would be about 90.1.
        Assert.Equal((90, 5), (thing.Position.Z, thing.getDistance(other)));
        // The gaps are 3 and 4, and each must be smaller than its own limit, so a limit equal to
        // the gap fails on either axis.
        Assert.Equal(
            (true, false, false),
            (thing.CheckHit(other, 3.1f, 4.1f), thing.CheckHit(other, 3, 9), thing.CheckHit(other, 9, 4)));
    }

    [Fact]
    public void Only_the_form_for_one_object_frees_it_from_the_groups_above()
    {
        // The parent is fully transparent, so a child shows only if it stops inheriting the
        // parent's alpha.
        var children = Row(2, y: 0, Thing(alpha: 0));
        children[0].VisibleObj(true);
        children[1..].VisibleObj(true);
        Assert.Equal([1, 0], children.Select(child => Placement.Of(child).Alpha));
        // The forms for an array add up over the children, so two at 1 give 2.
        Assert.Equal((2, Vec.All(2)), (children.getAlpha(), children.GetScale()));
    }

    [Fact]
    public void A_marker_put_on_a_button_shows_there_and_lets_the_button_take_presses()
    {
        var (arrow, button) = (Thing().Hidden(), Thing(4, 2).With(new Button()));
        button.EnableDrag(false);
        // With dragging off the button takes no press, which makes the last assertion prove that
        // placing the marker switched it on again.
        Assert.Null(Game.World.Pointer.TargetAt(button.Pixel));

        arrow.SetPositionAndVisible(button, true);
        AssertAt((4, 2), arrow);
        Assert.True(arrow.Active);
        Assert.Equal(button, Game.World.Pointer.TargetAt(button.Pixel));
    }

    [Fact]
    public void Ranges_are_not_clamped_and_flags_fill_only_the_start_of_an_array()
    {
        // 4 lies (4 - 1) / (3 - 1) = 1.5 of the way through 1 to 3, and the same share of 10 to 20
        // is 25.
        Assert.Equal((1.5f, 25), (Hand.SetRange(4, 1, 3), Hand.SetRange(4, 1, 3, 10, 20)));
        // An empty range divides by zero, which for floats gives infinity and no exception.
        Assert.False(float.IsFinite(Hand.SetRange(4, 1, 1)));
        // Anything but 0 reads as true, here the letter too, and the fourth flag keeps its value
        // because the string has only three characters.
        Assert.Equal([true, true, false, true], new[] { false, false, true, true }.CheckLevels("1a0"));
    }

    [Fact]
    public void Random_orders_are_permutations_and_every_one_comes_up()
    {
        // Only the first three places are filled, so 9 stays last. Three numbers have 6 orders,
        // and with even odds the chance that 200 draws miss one is about 1 in 10^15.
        var orders = Enumerable.Range(0, 200).Select(_ => string.Concat(new[] { 9, 9, 9, 9 }.GenerateRandArray(3))).Distinct();
        Assert.Equal(["0129", "0219", "1029", "1209", "2019", "2109"], orders.Order());
        // A count of 0 means the whole array, while a negative count leaves it as it was.
        Assert.Equal([0, 1, 2], new int[3].GenerateRandArray(0).Order());
        Assert.Equal([9, 9], new[] { 9, 9 }.GenerateRandArray(-1));
        Assert.Equal([5, 7, 7], new[] { 7, 5, 7 }.ShuffleArray().Order());
    }

    [Fact]
    public void Moves_differ_in_where_they_start_what_they_show_and_how_they_loop()
    {
        var (from, to, things) = (Thing(0, 0), Thing(4, 0), Row(6, y: 8));
        // Hiding the row first shows which of the moves make their object visible.
        things.Active(false);
        things[0].moveTo(from, to, 1, Fired.Add, 7);
        things[1].moveTo(from, addX: 4, addY: 0, time: 1);
        things[2].arrowhandAnim(from, to, 1);
        things[3].moveToLoop(from, to, 1);
        things[4].moveToEffectHome(from, to, Ease.Linear, 1, Fired.Add, 8);
        Assert.Equal([true, false, true, true, true, false], things.Select(thing => thing.Active));
        // This move starts at its second marker and ends at the object's own place, which is x = 8
        // here.
        AssertAt((4, 0), things[4]);

        Game.Wait(1.25f);
        // At 1.25 s the one-second moves are over. The hand has started again and is a quarter of
        // the way, at 1; the loop has turned round and is a quarter of the way back, at 3; the
        // sixth thing was never moved and stays at 10.
        Assert.Equal([4, 0, 1, 3, 8, 10], things.Select(thing => MathF.Round(thing.Position.X, 2)));
        Assert.Equal([7, 8], Fired);
    }

    [Fact]
    public void A_hand_sent_to_the_same_goal_from_elsewhere_starts_there()
    {
        var goal = Thing(0, 0);
        Hand.arrowhandAnim(Thing(8, 0), goal, 1);
        Game.Wait(0.2f);
        // The second call comes while the first move still runs. Half a second later the hand must
        // be halfway down the new line, with nothing left of the old one.
        Hand.arrowhandAnim(Thing(0, 8), goal, 1);
        Game.Wait(0.5f);
        AssertAt((0, 4), Hand);
    }

    [Fact]
    public void A_fade_runs_while_the_game_is_paused_and_a_turn_does_not()
    {
        var thing = Thing();
        // A scale of 0 stops game time, though Wait still runs frames.
        Game.World.Clock.Scale = 0;
        thing.FadeTo(0, 1, 1);
        thing.RotateToZ(Thing().Turned(30), 90, 1);
        Game.Wait(0.5f);
        Assert.Equal(0.5, thing.Sprite.RenderAlpha, 2);
        // The turn has already taken its starting angle of 30 from the marker but gets no further
        // until time runs again.
        Assert.Equal(30, thing.Rotation);
        Game.World.Clock.Scale = 1;
        Game.Wait(1);
        Assert.Equal(90, thing.Rotation);
    }

    /// <summary>
    /// The cases are the last position, a flag already set, the first position past the end and a
    /// negative one; the last two return the string unchanged.
    /// </summary>
    [Theory]
    [InlineData("1000", 3, "1001")]
    [InlineData("1100", 1, "1100")]
    [InlineData("1000", 4, "1000")]
    [InlineData("1000", -1, "1000")]
    public void A_flag_is_set_only_inside_its_string(string flags, int position, string expected) =>
        Assert.Equal(expected, CommonManager.UpdateLevels(flags, position));

    [Fact]
    public void Money_is_paid_out_from_the_largest_value_down()
    {
        // 13 is paid as 5 + 5 + 2 + 1, although the values are listed from small to large.
        var money = CommonManager.GenerateMoney(13, Thing().Hidden().With(new ObjManager()), Pictures, [1, 2, 5], Thing(), 50);
        Assert.Equal(["5", "5", "2", "1"], money.Select(coin => coin.Name));
        Assert.Equal(
            (1, Pictures[1], 50, true),
            (money[2].Get<ObjManager>().myGroup, money[2].GetSprite(), money[2].Sprite.Size.X, money[2].Active));
    }

    [Fact]
    public void Buttons_shrink_until_they_fit_down_their_panel()
    {
        CommonManager.panel3 = Thing();
        // Btns is static and AddRange only appends, so the two expected entries depend on the list
        // being empty beforehand.
        CommonManager.Btns.AddRange(Row(2, y: 0, CommonManager.panel3));
        CommonManager.checkHeight();
        Assert.Equal([(50, 0.25f), (50, -0.25f)], CommonManager.Btns.Select(button => (button.Sprite.Size.Y, button.Position.Y)));
    }

    /// <summary>The operations that no caller of ours uses, each with what it is for.</summary>
    public static TheoryData<string, Action<ExtensionMethodsTests>> Unused => new()
    {
        { "GetPosition", test => Assert.Equal(new Vec(3, 4), test.Nested().GetPosition()) },
        { "GetLocalPosition", test => Assert.Equal(new Vec(1, 1), test.Nested().GetLocalPosition()) },
        {
            "SetPosition", test =>
            {
                var child = test.Nested();
                child.SetPosition(5, 6, 7);
                // The position is given in world terms, so under a parent at (2, 3) the local one
                // becomes (3, 3), with depth carried through.
                Assert.Equal((new Vec(5, 6, 7), new Vec(3, 3, 7)), (child.Position, child.LocalPosition));
            }
        },
        {
            "SetLocalPosition", test =>
            {
                var (child, other) = (test.Nested(), test.Nested());
                child.SetLocalPosition((2, 0));
                Assert.Equal(new Vec(4, 3), child.Position);
                child.SetLocalPosition(0, 2, 1);
                Assert.Equal(new Vec(2, 5, 1), child.Position);
                other.LocalPosition = (-1, -1);
                child.SetLocalPosition(other);
                // The local position of the other is copied: (2, 3) + (-1, -1) = (1, 2). Copying
                // its world position into the local one would give (3, 5).
                Assert.Equal(new Vec(1, 2), child.Position);
            }
        },
        {
            "ObjectOffset", test =>
            {
                var thing = test.Thing();
                thing.Position = (1, 2, 3);
                thing.ObjectOffset(1, -1);
                Assert.Equal(new Vec(2, 1, 3), thing.Position);
            }
        },
        {
            "SetPivot", test =>
            {
                var (thing, other) = (test.Thing(), test.Thing());
                other.Sprite.Pivot = (0.2, 0.8);
                thing.SetPivot(other);
                Assert.Equal(new Vec(0.2f, 0.8f), thing.Sprite.Pivot);
            }
        },
        {
            "getObjectsFromGroup", test =>
            {
                var (group, kept) = (test.Thing(), test.Thing());
                var children = test.Row(2, y: 0, group);
                // The arrays are longer than the group, and the third slot must keep what it held.
                SceneObject[] into = [kept, kept, kept], also = [kept, kept, kept];
                into.getObjectsFromGroup(group);
                group.getObjectsFromGroup(also);
                Assert.Equal([children[0], children[1], kept], into);
                Assert.Equal(into, also);
            }
        },
        {
            "ChangSprite", test =>
            {
                var thing = test.Thing().Hidden();
                thing.ChangSprite(Picture.Solid(Colour.White, 60, 30));
                // The size follows the new picture, and a hidden thing stays hidden.
                Assert.Equal((60, 30, false), (MathF.Round(thing.Sprite.Size.X), MathF.Round(thing.Sprite.Size.Y), thing.Active));
            }
        },
        {
            "SetFill", test =>
            {
                var thing = test.Thing();
                thing.SetFill(0.3f);
                Assert.Equal(0.3f, thing.GetFill());
            }
        },
        {
            "PlayRewardParticle", test =>
            {
                // The call below is given no effect, so the particles set up under this name are
                // the ones that must move to the thing and play.
                var effect = test.Thing(name: "Reward Particle").Add(new Particles(Effects.Stars));
                test.Thing(3, 4).PlayRewardParticle();
                Assert.Equal((new Vec(3, 4), true), (effect.Owner.Position, effect.IsPlaying));
            }
        },
        {
            "RotateTo", test =>
            {
                var thing = test.Thing();
                thing.RotateTo(test.Thing().Turned(30), test.Thing().Turned(90), 1, test.Fired.Add, 5);
                // The starting angle applies at once, before a frame has passed.
                Assert.Equal(30, thing.Rotation);
                test.Game.Wait(1.1f);
                Assert.Equal((90, 5), (thing.Rotation, test.Fired.Single()));
            }
        },
        {
            "scaleToLoop", test =>
            {
                var thing = test.Thing();
                thing.scaleToLoop(2, 2, 2, 1);
                // One second takes it up to 2 and the next brings it back to 1.
                test.Game.Wait(1);
                Assert.Equal(2, thing.Scale.X, 2);
                test.Game.Wait(1);
                Assert.Equal(1, thing.Scale.X, 2);
            }
        },
        {
            "moveToEffect, popUp and scaleTo with paramInt", test =>
            {
                var (thing, from, to) = (test.Thing().Hidden(), test.Thing(0, 0), test.Thing(4, 0));
                thing.moveToEffect(from, to, Ease.Linear, 0.5f, test.Fired.Add, 1);
                thing.popUp(0, 2, 0.5f, test.Fired.Add, 2);
                // The wait outlasts both half-second tweens, so the last scaling starts only after
                // popUp has finished with the scale.
                test.Game.Wait(0.6f);
                thing.scaleTo(3, 3, 3, 0.5f, test.Fired.Add, 3);
                test.Game.Wait(0.6f);
                Assert.Equal((true, 4, 3), (thing.Active, MathF.Round(thing.Position.X, 2), MathF.Round(thing.Scale.X, 2)));
                // The first two callbacks fall due together, so the numbers are sorted before
                // comparing.
                Assert.Equal([1, 2, 3], test.Fired.Order());
            }
        },
        {
            "BoolControl", test =>
            {
                bool[] flags = [true, false, true];
                flags.BoolControl(false);
                Assert.Equal([false, false, false], flags);
            }
        },
        {
            "Active", test =>
            {
                var thing = test.Thing().Hidden();
                ExtensionMethods.Active(thing, true);
                // Passing true leaves a hidden thing hidden; this pins that behaviour.
                Assert.False(thing.Active);
            }
        },
    };

    [Theory]
    [MemberData(nameof(Unused))]
    public void An_operation_that_nothing_of_ours_calls_still_does_its_work(string operation, Action<ExtensionMethodsTests> run)
    {
        // The table is static and cannot reach the helpers of an instance, so the instance is
        // handed in.
        run(this);
        Assert.True(Game.World.Errors.Count == 0, operation);
    }

    public static TheoryData<string, Action<ExtensionMethodsTests>> Shop => new()
    {
        {
            "AddLevels", test =>
            {
                test.Game.Preferences.Set("Shop", "10");
                CommonManager.AddLevels("Shop", 3);
                CommonManager.AddLevels("Other", 2);
                // The count is how many zeros are appended: "10" gains three, and a key that was
                // not stored starts from nothing.
                Assert.Equal(("10000", "00"), (test.Game.Preferences.GetString("Shop"), test.Game.Preferences.GetString("Other")));
                Assert.Contains("Add Level str 10000", test.Game.Log);
            }
        },
        {
            "EyeControl", test =>
            {
                var eye = test.Thing();
                var eyes = eye.Add(new StateAnimator(new Clip("blink", 1).Turn(eye, 0, 90), new Clip("wink", 1).Turn(eye, 0, -90)));
                CommonManager.EyeControl(eyes, "blink");
                test.Game.Wait(0.5f);
                // Asking again for the clip that is playing must not restart it. It ends at 1 s
                // and is gone by 1.1 s, whereas a restart at 0.5 s would last until 1.5 s.
                CommonManager.EyeControl(eyes, "blink");
                test.Game.Wait(0.6f);
                Assert.Null(eyes.Playing);
                CommonManager.EyeControl(eyes, "wink");
                Assert.Equal("wink", eyes.Playing?.Name);
            }
        },
        {
            "AddCoins", test =>
            {
                CommonManager.AddCoins(5);
                CommonManager.AddCoins(2);
                Assert.Equal(7, test.Game.Preferences.GetInt("CoinCount"));
            }
        },
        {
            "RemoveCoins", test =>
            {
                test.Game.Preferences.Set("CoinCount", 7);
                CommonManager.RemoveCoins(2);
                Assert.Equal(5, test.Game.Preferences.GetInt("CoinCount"));
            }
        },
        {
            "GenerateRandArray1", test =>
            {
                var order = CommonManager.GenerateRandArray1([9, 9, 9, 9], 3);
                // The first three places are sorted because their order is random, and the fourth
                // must be untouched.
                Assert.Equal([0, 1, 2, 9], order[..3].Order().Append(order[3]));
            }
        },
        {
            "SetSpriteG", test =>
            {
                var thing = test.Thing();
                var wide = Picture.Solid(Colour.White, 300, 100);
                CommonManager.SetSpriteG(thing, wide, null, null, null);
                // The picture is fitted to a width of 130 with its shape kept: 100 × 130 / 300 is
                // 43 in whole pixels.
                Assert.Equal((wide, new Vec(130, 43)), (thing.GetSprite(), thing.Sprite.Size));
            }
        },
    };

    [Theory]
    [MemberData(nameof(Shop))]
    public void A_shop_helper_that_no_scene_uses_still_does_its_work(string operation, Action<ExtensionMethodsTests> run)
    {
        run(this);
        Assert.True(Game.World.Errors.Count == 0, operation);
    }

    /// <summary>A thing at (1, 1) under a parent at (2, 3).</summary>
    SceneObject Nested()
    {
        // With the parent at (2, 3), the child's place in the world is (3, 4).
        var child = Thing(parent: Thing(2, 3));
        child.LocalPosition = (1, 1);
        return child;
    }
}
