/*
 * Builds the boutique's front: a rabbit customer, a scrolling rail of clothes, the menu buttons
 * and the information panels. ClothesRail runs while the UIManager is being set up, and the one
 * scroll bar it returns is shared by that manager and the rail's ScrollView. The buttons come
 * later, since they use the manager's methods.
 */
using SparkleStreet.Content.Cast;

namespace SparkleStreet.Content.Menus;

/// <summary>The pet boutique: a customer waits in the doorway, behind a rail of clothes that can be pushed along.</summary>
public static class BoutiqueDoor
{
    const string Game = "AnimalDressUp";
    const int Outfits = 10;

    public static void Build(Stage stage)
    {
        stage.Menu(ShopfrontArt.BoutiqueDoor);
        new Animal(stage, stage.Add("customer", at: (0, 0.45)), Species.Rabbit).Root.Scaled(0.54f);

        var menu = stage.Add("UIManager").Add(new UIManager
        {
            soundOn = ButtonArt.SoundOn,
            SoundOff = ButtonArt.SoundOff,
            loadCtrl = stage.Loader(),
            newScrollBar = ClothesRail(stage),
            coin1 = stage.Add("coin1", ShopfrontArt.PetTag, (-1.4, 3.92)),
            coin2 = stage.Add("coin2", ShopfrontArt.PetTag, (0, 3.92)),
            coin3 = stage.Add("coin3", ShopfrontArt.PetTag, (1.4, 3.92)),
        });

        var doors = stage.Doors();
        // With no such scene in the catalogue the play button is left out, so it cannot lead
        // nowhere.
        if (SceneCatalogue.Find(Game) is not null)
            stage.Hud.Button("playBtn", ButtonArt.Play, (0, -3.7), () => doors.LoadLevel(Game)).Scaled(1.7f).Pulsed(on: true, 1.1f);
        stage.Corners.Button("homeBtn", ButtonArt.Home, Places.Home, menu.Selection);
        stage.Corners.SoundButton(menu.Sound);
        stage.Hud.Button("rateBtn", ButtonArt.Rate, (-2.88, -4), menu.RateUs);
        InfoPanels.Add(stage);
        stage.Glitter((0, 0), (3.6, 5));
    }

    static ScrollBar ClothesRail(Stage stage)
    {
        const float Pitch = 1.36f;
        var rail = stage.Add("rail", at: (0, -5.6));
        var bar = rail.Child("scrollBar").Add(new ScrollBar());
        var clothes = rail.Child("clothes");
        // Each outfit sits in the middle of its pitch: the first at 0.68, the tenth at 12.92,
        // within an extent of 13.6. The remainder repeats the pictures when there are fewer than
        // ten.
        for (var i = 0; i < Outfits; i++)
            clothes.Child($"outfit{i}", ShopfrontArt.Outfit[i % ShopfrontArt.Outfit.Length], ((i + 0.5) * Pitch, 0));
        rail.Add(new ScrollView
        {
            Content = clothes,
            Area = Box.OfSize(View.Units.Width, 1.6f),
            Extent = new Box(0, -0.8f, Outfits * Pitch, 0.8f),
            Horizontal = true,
            Bar = bar,
        });
        return bar;
    }
}
