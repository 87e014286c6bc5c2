/*
 * Walks through the menus as a player does, from the splash screen by way of shops and girls to
 * the games, and checks the panels, the store buttons and the quit question on the way. Most tests
 * start a TestGame at a named scene, tap buttons by path and read back the scene, the preferences
 * or the opened addresses. The chosen girl travels between scenes in the girlSelected preference,
 * and the Unbound table covers operations called directly, without a button.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Content.Common;
using SparkleStreet.Content.Menus;
using SparkleStreet.Game;

namespace SparkleStreet.Tests.Game.Shell;

public class MenuTests
{
    const string AppPage = "https://store.example.com/store/apps/details?id=com.example.sparklestreet";
    const string PublisherPage = "https://store.example.com/store/apps/developer?id=Velmora&hl=en_US";

    [Fact]
    public void A_child_walks_from_the_splash_to_the_games_and_back_and_her_girl_is_remembered()
    {
        var game = TestGame.At("Load");
        // The splash moves on to the menu by itself.
        game.WaitUntil(() => game.Scene == "menu", 1.5f);
        (string Button, string Scene)[] walk =
        [
            ("playBtn", "Selection"), ("shops/Selection1", "Selection1"), ("girls/2", "Selection2"), ("Selection1", "Selection1"),
            ("homeBtn", "MainScene"), ("homeBtn", "Selection"), ("shops/Selection2", "Selection2"), ("homeBtn", "MainScene"),
            ("homeBtn", "Selection"), ("shops/SelectioN", "SelectioN"), ("homeBtn", "Selection"), ("homeBtn", "menu"),
        ];
        foreach (var (button, scene) in walk)
        {
            game.Wait(2);
            game.Tap(button);
            // Scene names are compared with their case, as Selection and SelectioN are two
            // different scenes.
            game.WaitUntil(() => game.Scene == scene, 1.1f);
        }
        // Girl 2 was chosen at the third step, so her number has outlasted nine more scene
        // changes.
        Assert.Equal(2, game.Preferences.GetInt("girlSelected"));
    }

    [Fact]
    public void The_girls_parade_and_the_arrows_bring_each_end_of_the_line_into_reach()
    {
        var game = TestGame.At("Selection1");
        var bar = game.The<selection1>().sb;
        game.Wait(2);
        // After the parade the bar rests at 0.92. An arrow moves it by 0.1 but not past the end,
        // so next gives 1 and back gives 0.9.
        Assert.Equal(0.92f, bar.Value, 0.001f);
        Assert.Equal(["4"], InTheSpotlight());

        game.Tap("nextBtn");
        Assert.Equal(1, bar.Value);
        game.Tap("backBtn");
        Assert.Equal(0.9f, bar.Value, 0.001f);

        // Nine steps would bring 0.9 down to 0, so the tenth presses against the end of the bar.
        for (var i = 0; i < 10; i++) game.Tap("backBtn");
        Assert.Equal(["1"], InTheSpotlight());
        game.TapAt((110, 640));
        // The girl to the left of the spotlight is number 0. Reading with -1 as the default tells
        // a stored 0 from nothing stored.
        Assert.Equal(0, game.Preferences.GetInt("girlSelected", -1));

        // The girl in the spotlight is recognised by her size, which is above 0.85.
        IEnumerable<string> InTheSpotlight() =>
            game.Find("girls").Children.Where(girl => girl.Scale.X > 0.85f).Select(girl => girl.Name);
    }

    [Fact]
    public void A_girl_whose_name_is_no_number_is_not_chosen()
    {
        var game = TestGame.At("Selection1");
        game.Wait(2);
        // The girl's number is taken from her object's name, so a name that does not parse must
        // store nothing and leave the scene as it is.
        game.Find("girls/4").Name = "stranger";
        game.Tap("stranger");
        game.Wait(2);
        Assert.Equal(("Selection1", false), (game.Scene, game.Preferences.Has("girlSelected")));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void A_stored_girl_who_does_not_exist_reads_as_the_first(int stored)
    {
        // The preference is set before the scene starts, because the card's picture is chosen from
        // it.
        var game = TestGame.At("Selection2", preferences => preferences.Set("girlSelected", stored));
        Assert.Same(Girls.All[0].Portrait, game.Find("Selection1/picture").Sprite.Picture);
    }

    [Fact]
    public void Of_two_cards_pressed_in_a_row_the_first_wins()
    {
        var game = TestGame.At("Selection2");
        game.Tap("Selection1");
        // No time passes between the two taps, so the second lands while the first change of scene
        // is still under way.
        game.Tap("level6");
        game.Wait(1.5f);
        Assert.Equal("Selection1", game.Scene);
    }

    [Fact]
    public void A_drag_item_follows_the_finger_and_glides_home_unless_it_is_locked()
    {
        var game = TestGame.With(stage => stage.Add("item").Boxed(1, 1, on: true).Add(new selectionDrag()));
        var item = game.Find("item");
        game.Press("item");
        game.MoveTo((660, 640));
        game.Release();
        // The finger carried the item 3 units, and the release already glides it back by 0.3.
        Assert.Equal(2.7f, item.Position.X, 0.001f);
        // Nine frames cover the remaining 2.7, so the tenth shows that it stops at home.
        game.Frames(10);
        Assert.Equal((Vec.Zero, false), (item.Position, item.Get<selectionDrag>().isDone));

        game.Press("item");
        game.MoveTo((660, 640));
        // Locking it in mid-drag must stop both the following and the glide home, so it stays at
        // 3.
        item.Get<selectionDrag>().isStop = true;
        game.MoveTo((100, 100));
        game.Release();
        game.Wait(1);
        Assert.Equal(3, item.Position.X, 0.001f);
    }

    [Fact]
    public void Shoals_of_ten_arrive_every_seven_seconds_and_each_fish_has_left_the_view_before_it_vanishes()
    {
        var game = TestGame.At("menu");
        game.Wait(1.9f);
        Assert.Empty(game.All("fish"));
        game.Wait(0.2f);
        var first = game.All("fish/body");
        Assert.Equal(10, first.Count);
        Assert.DoesNotContain(first, fish => fish.PixelBox.Overlaps(View.Pixels));

        // Shoals come at about 2, 9 and 16 s, so three are present at 18.9 s. The first goes by
        // 19.1 s, which leaves 20 fish.
        game.Wait(16.8f);
        Assert.Equal(30, game.All("fish").Count);
        Assert.DoesNotContain(first, fish => fish.PixelBox.Overlaps(View.Pixels));
        game.Wait(0.2f);
        Assert.Equal(20, game.All("fish").Count);
    }

    [Fact]
    public void The_back_row_starts_at_five_to_eight_the_front_row_at_minus_five_or_four_and_every_fish_low()
    {
        var game = TestGame.At("menu");
        // Starting places are random, so 400 fish are made to let each possible value turn up; the
        // lists below fail on a missing value as well as on a stray one.
        for (var shoal = 0; shoal < 40; shoal++) game.The<menuUI>().Fishes();
        var starts = game.All("fish").Select(fish => fish.Position).ToList();
        Assert.Equal([-5, -4, 5, 6, 7, 8], starts.Select(place => place.X).Distinct().Order());
        Assert.Equal([0, 1, 2], starts.Select(place => place.Y).Distinct().Order());
    }

    [Fact]
    public void The_frog_offers_the_way_out_while_Back_is_held_and_for_three_seconds_more()
    {
        var game = TestGame.At("menu");
        game.World.BackKey.Press();
        game.Wait(10);
        game.World.BackKey.Release();
        // The three seconds count from the release, not from the press ten seconds earlier.
        game.Wait(2.9f);
        Assert.True(game.Sees("exitBtn"));
        game.Wait(0.2f);
        Assert.False(game.Sees("exitBtn"));

        game.Back();
        // Back also raises the quit question, which is answered with no first; the frog's own
        // button then quits without asking.
        game.Tap("noBtn");
        game.Tap("exitBtn");
        Assert.True(game.World.HasQuit);
    }

    [Fact]
    public void The_rating_panel_opens_the_store_and_closes_as_often_as_it_is_opened()
    {
        var game = TestGame.At("menu");
        // The second round shows that closing leaves the panel fit to be opened again.
        for (var round = 0; round < 2; round++)
        {
            game.Tap("rateBtn");
            game.Wait(0.5f);
            game.Tap("storeBtn");
            game.Tap("rateus/card/closeBtn");
            game.Wait(0.6f);
            // The card has shrunk to nothing by now, but the panel around it goes away only a
            // moment later.
            Assert.Equal(0, game.Find("rateus/card").Scale.X);
            game.Wait(0.3f);
            Assert.False(game.Sees("rateus"));
        }
        Assert.Equal([AppPage, AppPage], game.Opened);
    }

    [Theory]
    [InlineData("menu", "moreGamesBtn", PublisherPage)]
    [InlineData("MainScene", "moreGamesBtn", PublisherPage)]
    [InlineData("MainScene", "rateBtn", AppPage)]
    [InlineData("MainMenu", "rateBtn", AppPage)]
    [InlineData("SelectioN", "rateBtn", AppPage)]
    public void A_store_button_opens_a_web_address(string scene, string button, string page)
    {
        var game = TestGame.At(scene);
        game.Tap(button);
        Assert.Equal([page], game.Opened);
    }

    [Fact]
    public void The_more_games_button_opens_the_publishers_own_account_as_one_query_value()
    {
        // The account holds a space and an ampersand. Unescaped, the ampersand would end the id
        // value and start another query parameter.
        var game = TestGame.At("menu", settings: new Settings { StoreHost = "shop.test", PublisherAccount = "Tiny & Co" });
        game.Tap("moreGamesBtn");
        Assert.Equal(["https://shop.test/store/apps/developer?id=Tiny%20%26%20Co&hl=en_US"], game.Opened);
    }

    [Fact]
    public void Back_asks_whether_to_quit_in_every_scene_and_both_answers_work()
    {
        var game = TestGame.At("Load");
        // One game passes through the whole catalogue, so an answer of no must leave each scene
        // ready for the next load.
        foreach (var scene in SceneCatalogue.All)
        {
            game.Load(scene.Name).Back();
            Assert.True(game.CanUse("question/card/yesBtn"), scene.Name);
            game.Tap("question/card/noBtn");
            Assert.False(game.CanUse("question/card/yesBtn") || game.World.HasQuit, scene.Name);
        }
        game.Back();
        game.Tap("question/card/yesBtn");
        Assert.True(game.World.HasQuit);
    }

    [Fact]
    public void Later_copies_of_the_persistent_objects_remove_themselves_without_disturbing_the_first()
    {
        var game = TestGame.With(stage =>
        {
            // A load past the first adds the persistent objects, so loading the scene again below
            // brings copies that must give way.
            if (stage.World.Scene.Loads > 1) PersistentObjects.Add(stage);
        });
        game.Wait(0.5f);
        // The camera is left out so that only the persistent objects are compared.
        var first = game.World.Scene.Roots.Where(root => root.Name != Camera.ObjectName).ToList();
        game.Log.Clear();

        game.Load("test").Wait(0.5f);
        Assert.Equal(first, game.World.Scene.Roots.Where(root => root.Name != Camera.ObjectName));
        // The log was cleared before the reload, so this line comes from the later copies alone.
        Assert.Equal(["From Awake ad"], game.Log);
        Assert.False(game.World.Mixer.Muted);
    }

    [Fact]
    public void The_petals_thrown_by_the_play_button_fall_on_into_the_street()
    {
        var game = TestGame.At("menu");
        Assert.False(game.Sees("petals"));
        game.Tap("playBtn");
        game.Wait(0.5f);
        Assert.Equal("Selection", game.Scene);
        // Particles still alive here show that the petals' object was carried over the change of
        // scene.
        Assert.NotEqual(0, game.Find("petals").Get<Particles>().Count);
    }

    public static TheoryData<string, string, Func<TestGame, Func<object>>, object> Unbound => new()
    {
        {
            "UIManager.GotoSelection", "MainMenu", game =>
            {
                game.The<UIManager>().GotoSelection();
                // The change of scene shows only after a frame has run.
                game.Frames(1);
                return () => game.Scene;
            },
            "Selection"
        },
        {
            "SwitchSceneCS.LoadCurrentScene", "SelectioN", game =>
            {
                game.Wait(0.4f);
                // The scene's name is the same before and after, so only the number of loads shows
                // that it was loaded again.
                var before = game.World.Scene.Loads;
                game.The<SwitchSceneCS>().LoadCurrentScene();
                var clicked = game.The<AudioManager>().btnClickSrc.IsPlaying;
                game.Frames(1);
                return () => (game.Scene, game.World.Scene.Loads - before, clicked);
            },
            ("SelectioN", 1, true)
        },
        {
            "selection1.BigBannerClose", "Selection1", game =>
            {
                var banner = game.World.Scene.Add("banner");
                // The field is filled by hand, so the test knows which object must be hidden.
                game.The<selection1>().adLoadBg = banner;
                game.The<selection1>().BigBannerClose();
                return () => banner.Active;
            },
            false
        },
        {
            "LoadSceneControl.AdOPened", "MainScene", game =>
            {
                var counter = game.World.Scene.Add("counter").Add(new Label());
                game.The<LoadSceneControl>().OPTxt = counter;
                game.The<LoadSceneControl>().AdOPened();
                game.The<LoadSceneControl>().AdOPened();
                return () => counter.Text;
            },
            "Ad Opened:2"
        },
    };

    [Theory]
    [MemberData(nameof(Unbound))]
    public void A_menu_operation_that_no_screen_binds_does_what_its_button_would(
        string operation, string scene, Func<TestGame, Func<object>> run, object expected)
    {
        var game = TestGame.At(scene);
        // The entry acts first and returns a reader, which is then called for the result.
        var seen = run(game)();
        // Equals compares boxed tuples and numbers by value, where == on two objects would compare
        // references.
        Assert.True(expected.Equals(seen), $"{operation}: {seen}");
    }
}
