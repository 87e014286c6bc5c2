using SparkleStreet.Content.Cast;

namespace SparkleStreet.Content.Menus;

/// <summary>The six girls on a stage. The one who stands in the spotlight is a little taller.</summary>
public static class GirlChoice
{
    const float Pitch = 2.5f, FigureScale = 0.48f;

    public static void Build(Stage stage)
    {
        stage.Menu(ShopfrontArt.Stage);
        stage.Add("spotlight").Tagged("Finish").Boxed(0.1f, 2, on: true);
        stage.Add("arrow", EffectArt.Arrow, (0, 3.1)).Scaled(0.8f).Add(new Floating { floatDistance = 0.12f, floatSpeed = 6 });

        var window = stage.Add("ScrollView", at: (0, 0.1)).Hidden();
        var line = window.Child("girls");
        var bar = stage.Hud.Child("sb", PanelArt.SliderTrack, (0, -5.5));
        var choice = stage.Add("selection1").Add(new selection1
        {
            SoundOn = ButtonArt.SoundOn,
            SoundOff = ButtonArt.SoundOff,
            ScrollView = window,
            sb = bar.Add(new ScrollBar
            {
                Knob = bar.Child("knob", PanelArt.SliderKnob),
                Travel = ((-1.3, 0), (1.3, 0)),
                Area = Box.OfSize(3.4f, 1),
            }),
            clickParticle = stage.Effect("clickParticle", Effects.Hearts),
            selecSound = stage.Sound(Sounds.Sparkle),
            clickSound = stage.Sound(Sounds.Pick),
        });

        // The list is so long that the parade, which stops at 0.92, ends with the fifth girl in the spotlight.
        var (half, travel) = (View.Units.Width / 2, 3 * Pitch / 0.92f);
        window.Add(new ScrollView
        {
            Content = line,
            Area = Box.OfSize(2 * half, 8),
            Extent = new Box(-half, -4, half + travel, 4),
            Horizontal = true,
            Bar = choice.sb,
        });
        foreach (var girl in Girls.All) AddGirl(line, girl, choice);

        stage.Hud.Button("backBtn", ButtonArt.Back, (-2.6, -5.5), choice.backPress).Scaled(1.15f);
        stage.Hud.Button("nextBtn", ButtonArt.Next, (2.6, -5.5), choice.nextPress).Scaled(1.15f);
        stage.Corners.Button("homeBtn", ButtonArt.Home, Places.Home, choice.GoToMain);
        stage.Corners.SoundButton(choice.SoundSwitch);
        stage.Glitter((0, 0), (6.6, 6));

        // The girls beyond the edge parade in as the scene starts, and each soon blinks.
        stage.ReadAhead(GirlArt.ShutLashes, GirlArt.HappyLashes, GirlArt.OpenMouth);
    }

    static void AddGirl(SceneObject line, Girl girl, selection1 choice)
    {
        // A drag on a girl scrolls the list, so she is locked against being pulled out of line.
        var item = line.Child($"{girl.Index}", at: ((girl.Index - 1) * Pitch, 0)).Scaled(0.8f)
            .Tagged("Respawn").Boxed(Pitch / 0.9f - 0.2f, 2, on: true).With(new selectionDrag { isStop = true });
        item.Child("pedestal", ShopfrontArt.Pedestal, (0, -3.7)).Scaled(1.15f);
        var figure = new GirlFigure(item.Child("figure", at: (0, 1.36)).Scaled(FigureScale), girl);
        item.Add(new Button
        {
            Area = new Box(-1.45f, -4.3f, 1.45f, 3.1f),
            OnPress = [() => choice.clickParticle.Owner.Position = figure.Root.Position],
            OnClick = [choice.SelectionBtnPress, figure.Mood.LookPleased],
        });
    }
}
