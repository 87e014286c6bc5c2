/*
 * Checks which pictures a figure shows for the girl or outfit set stored in preferences. Each test
 * gets its own TestGame, at a named scene or on a stage built in a lambda, and compares the
 * pictures on the scene's objects with the arrays they should come from. The choice is an index
 * into parallel arrays, so hair, dress, face and limbs must agree on it. Two tests also change the
 * choice after the start, by a direct call or by tapping a button.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Content.Common;

namespace SparkleStreet.Tests.Game.Shell;

public class RigTests
{
    /// <summary>
    /// An index that names no girl reads as the first one: 3 gives 3, but a missing value and 17
    /// both give 0.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(null, 0)]
    [InlineData(17, 0)]
    public void The_girl_in_the_repair_shop_is_the_chosen_one(int? stored, int expected)
    {
        var game = TestGame.At("level6", preferences =>
        {
            // Null leaves the key unset, so that case tests a missing preference and not a stored
            // 0.
            if (stored is { } choice) preferences.Set("girlSelected", choice);
        });
        var (rig, girl) = (game.The<girlItems>(), Girls.All[expected]);
        // The whole list is compared in order, so a second hair or dress left showing fails too.
        Assert.Equal([rig.dress[expected], rig.hair[expected]], game.All("figure/hair?|figure/dress?"));
        Assert.Equal([rig.eyeBlink1G[expected]], rig.eyeBlink1G.Where(lids => lids.Sprite.Enabled));
        Assert.Equal((girl.Face, girl.BackHair), (rig.faceG.Sprite.Picture, rig.tailG.Sprite.Picture));
    }

    [Theory]
    [InlineData("level6", true)]
    [InlineData("level6Bag", false)]
    public void Her_extra_parts_change_in_one_scene_only(string scene, bool change)
    {
        var game = TestGame.At(scene);
        var rig = game.The<girlItems>();
        // The choice is stored only after the scene has started, so the new ornament can come only
        // from the call below. In level6Bag that call must leave girl 0's ornament in place.
        game.Preferences.Set("girlSelected", 3);
        rig.changeKittySprites();
        Assert.Same(Girls.All[change ? 3 : 0].Ornament, rig.bodyparts[0].Sprite.Picture);
    }

    [Fact]
    public void The_simple_rig_shows_one_hair_and_one_dress()
    {
        var faces = Pictures();
        var game = TestGame.With(stage =>
        {
            // Stored before the rig is added, so the choice is there whenever the rig first reads
            // it.
            stage.World.Preferences.Set("girlSelected", 1);
            SceneObject[] Three(string name) => [.. Enumerable.Range(0, 3).Select(i => stage.Add($"{name}{i}"))];
            stage.Add("rig").Add(new girlManager
            {
                hair = Three("hair"),
                dresses = Three("dress"),
                body = Part(stage.Add("body")),
                face = Part(stage.Add("face")),
                arm = Part(stage.Add("arm")),
                bodySprite = Pictures(),
                faceSprite = faces,
                armSprite = Pictures(),
            });
        });
        Assert.Equal(["hair1", "dress1"], game.All("hair?|dress?").Select(shown => shown.Name));
        Assert.Same(faces[1], girlManager.Instance!.face.Sprite.Picture);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void A_button_changes_the_jointed_figures_set_whether_or_not_it_can_blink(bool blinks, int storedSet)
    {
        var rig = new Skeleton
        {
            BodySprite = Pictures(),
            RightLegSprite = Pictures(),
            LeftLegSprite = Pictures(),
            FaceSprite = Pictures(),
            RightArmSprite = Pictures(),
            LeftArmSprite = Pictures(),
            EyesSprite = Pictures(),
        };
        string[] limbs = ["body", "rightLeg", "leftLeg", "face", "rightArm", "leftArm"];
        var game = TestGame.With(stage =>
        {
            // Three sets, so a stored 3 names none and reads as the first.
            stage.World.Preferences.Set("CurrentKitty", storedSet);
            var figure = stage.Add("figure").With(rig);
            var (body, top) = (Part(figure.Child("body")), figure.Child("top"));
            // Index runs before Skip, so the limbs keep their places in the array: 1 and 2, the
            // legs, hang from body, while 3 to 5, the face and arms, hang from top. Body is 0 and
            // was made above.
            foreach (var (i, limb) in limbs.Index().Skip(1)) Part((i < 3 ? body : top).Child(limb));
            var lids = Part(top.Child("lids"));
            // The lids exist in both cases, but only here does an EyeClose hold them. Without one
            // their picture must stay null after the taps.
            if (blinks) top.Add(new EyeClose { closeEye = lids });
            stage.Hud.Grid("sets", Places.Grid, rig.BodySprite, rig.ChangeSkeleton);
        });
        Assert.Same(rig.BodySprite[0], game.Find("body").Sprite.Picture);

        // The same button is tapped twice so that the scale check below can catch growth that adds
        // up: the result must be 1.1, not 1.1 × 1.1 = 1.21.
        game.Tap("content/2");
        game.Tap("content/2");
        Picture[][] sets =
            [rig.BodySprite, rig.RightLegSprite, rig.LeftLegSprite, rig.FaceSprite, rig.RightArmSprite, rig.LeftArmSprite];
        Assert.Equal(sets.Select(set => set[2]), limbs.Select(limb => game.Find(limb).Sprite.Picture));
        Assert.Same(blinks ? rig.EyesSprite[2] : null, game.Find("lids").Sprite.Picture);
        Assert.Equal(1.1, game.Find("content/2").Scale.X, 1e-4);
    }

    static SceneObject Part(SceneObject thing) => thing.With(new Sprite());

    static Picture[] Pictures() => [.. Enumerable.Range(0, 3).Select(_ => Picture.Solid(Colour.White, 10, 10))];
}
