/*
 * Runs the title, shop and story scenes in a TestGame, with preferences stored beforehand where a
 * case needs them. Tests that depend on motion or a delay let time pass before they look at what
 * is visible, where it stands or which scene is open.
 */
using SparkleStreet.Content.Cottage;

namespace SparkleStreet.Tests.Content;

public class CottageMenuTests
{
    [Fact]
    public void The_title_shows_its_notice_only_once_and_everything_floats_but_the_family()
    {
        var game = TestGame.At("HomeTitle");
        game.Wait(2.5f);
        // Term must be 1 once the notice has appeared. The reload below keeps the same
        // preferences, and there the notice has to stay away.
        Assert.Equal((true, 1), (game.Sees("notice"), game.Preferences.GetInt("Term")));

        var (family, play) = (game.Find("family"), game.Find("playBtn"));
        // Two heights taken 0.4 seconds apart tell a floating object from one at rest.
        var before = (family.Position.Y, play.Position.Y);
        game.Wait(0.4f);
        Assert.Equal(before.Item1, family.Position.Y);
        Assert.NotEqual(before.Item2, play.Position.Y);

        game.Load("HomeTitle");
        game.WaitUntil(() => game.CanUse("playBtn"));
        game.Wait(0.5f);
        Assert.False(game.Sees("notice"));
    }

    /// <summary>
    /// The stored string has a digit for each room, in the order of the grades: 1000 opens just the
    /// Bedroom, 1111 goes as far as the Kitchen.
    /// </summary>
    [Theory]
    [InlineData("1000", "Bedroom")]
    [InlineData("1111", "Kitchen")]
    public void The_shop_points_at_the_newest_room_that_is_open(string unlocked, string newest)
    {
        var game = TestGame.At("Shop", stored => stored.Set("level", unlocked));
        game.Wait(3);
        var (hand, card) = (game.Find("prompt"), game.Find(newest));
        Assert.True(hand.Sprite.Enabled);
        Assert.InRange(hand.Pixel.X - card.Pixel.X, -60, 60);
        Assert.InRange(Math.Abs(hand.Pixel.Y - card.Pixel.Y), 0, 200);
    }

    [Fact]
    public void The_shop_opens_only_unlocked_rooms_a_moment_after_the_tap_and_leaves_the_grade_alone()
    {
        var game = TestGame.At("Shop", stored =>
        {
            stored.Set("level", "1100");
            stored.Set("Grade", 3);
        });
        game.Wait(0.5f);
        Assert.Equal([false, false, true, true], Grade.All.Select(grade => game.Sees($"{grade.Room}/lock")));

        // Workshop is locked under 1100, so even a full second after the tap the shop must still
        // be there.
        game.TapAt(game.Find("Workshop").Pixel);
        game.Wait(1);
        Assert.Equal("Shop", game.Scene);

        game.Tap("PetBath");
        game.Wait(0.2f);
        // Still in the shop after 0.2 seconds but in the room after 0.4: the two checks bracket
        // the delay.
        Assert.Equal("Shop", game.Scene);
        game.Wait(0.2f);
        Assert.Equal(("PetBath", 3), (game.Scene, game.Preferences.GetInt("Grade")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_story_opens_on_the_chosen_grades_telling_with_its_friend_dressed_for_it(int grade)
    {
        var game = TestGame.At("L1", stored => stored.Set("Grade", grade));
        var room = Grade.All[grade].Room;
        // Compares the whole list of visible tellings, so a second one on show would fail as well
        // as a missing one.
        Assert.Equal(
            [room],
            Grade.All.Select(other => other.Room).Where(other => game.Sees($"{other}Story")));
        Assert.Same(Story.All[grade].Wears, game.Find("friend/wears").GetSprite());
        Assert.Same(Grade.All[grade].Backdrop, game.Find("room/backdrop").GetSprite());
    }
}
