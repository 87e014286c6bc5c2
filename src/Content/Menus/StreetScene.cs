/*
 * Builds the street from a backdrop, passing scenery and a table of shops, each tied to the scene
 * behind its door. All the doors and the home button load their scenes through one shared handler.
 */
namespace SparkleStreet.Content.Menus;

/// <summary>The street: every shop front is a door to its own games.</summary>
public static class StreetScene
{
    public static void Build(Stage stage)
    {
        stage.Menu(StreetArt.Street);
        // Starting at 1.9, the cloud is 0.69 of the way from -5 to 5, so it first jumps back to
        // the left edge after about 25 of its 80 seconds.
        stage.Passing("cloud", SkyArt.Cloud, (1.9, 4.3), 80, Orders.Backdrop + 1);
        stage.Passing("balloon", SkyArt.Balloon, (-1.9, 4.5), 60, Orders.Backdrop + 2).Scaled(0.6f);
        stage.Passing("car", StreetArt.Car, (-2, -6.34), 9, order: 1).Scaled(0.9f);
        stage.Glitter((0, -1), (6.4, 9));

        var doors = stage.Doors();
        (string Scene, Picture Front, Vec Doorstep)[] shops =
        [
            ("HomeTitle", StreetArt.Cottage, (0, 2.44)),
            ("Selection1", StreetArt.Salon, (-1.84, -1.46)),
            ("Selection2", StreetArt.Arcade, (1.84, -1.46)),
            ("SelectioN", StreetArt.NailStudio, (-1.84, -5.6)),
            ("MainMenu", StreetArt.Boutique, (1.84, -5.6)),
        ];
        var fronts = stage.Add("shops");
        // A shop whose scene is not in the catalogue is left out and its plot stays empty, since
        // each doorstep belongs to its shop.
        foreach (var (scene, front, doorstep) in shops.Where(shop => SceneCatalogue.Find(shop.Scene) is not null))
        {
            // A door is placed by its middle, so that it dips evenly under the finger.
            var middle = front.Bounds.Centre;
            // The two shifts cancel out, so the picture's own origin stays on the doorstep. A
            // front with its middle at (0, 1.5) and its doorstep at (-1.84, -1.46) gets a button
            // at (-1.84, 0.04).
            fronts.Button(scene, front.Placed(-middle), doorstep + middle, () => doors.LoadLevel(scene));
        }

        var arrow = stage.Add("arrow", EffectArt.Arrow, (2.75, 1.5), order: 1).Scaled(0.75f).Turned(-25);
        // An object without a picture, which only marks where the arrow moves to.
        var arrowEnd = stage.Add("arrowEnd", at: (2.62, 1.22));
        arrow.Add(new ArrowAnimate { Arrow = arrow, moveToObj = arrowEnd, isAnimate = true, AnimSpeed = 0.45f });

        stage.Corners.Button("homeBtn", ButtonArt.Home, Places.Home, () => doors.LoadLevel("menu"));
        stage.PlainSoundButton();
    }
}
