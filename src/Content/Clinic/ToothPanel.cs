namespace SparkleStreet.Content.Clinic;

/// <summary>The row of new teeth to choose from, each on a swatch of its own colour.</summary>
static class ToothPanel
{
    const float Pitch = 1.17f;

    static readonly (Picture Tooth, Ramp Colour)[] Choices =
    [
        (AilmentArt.Tooth, Palette.Enamel), (AilmentArt.Tooth, Palette.Sun), (AilmentArt.HeartTooth, Palette.Berry),
        (AilmentArt.StarTooth, Palette.Sky), (AilmentArt.HeartTooth, Palette.Leaf), (AilmentArt.StarTooth, Palette.Lilac),
    ];

    public static Picture[] Swatches(Picture swatch) => [.. Choices.Select(choice => swatch.Swap(Palette.Berry, choice.Colour))];

    /// <summary>The choices are drag tools that stay locked: they answer a press and never move.</summary>
    public static SceneObject Build<TDrag>(Stage stage) where TDrag : DragTool, new()
    {
        var panel = stage.Hud.Child("zoomInteeth", PanelArt.GridBar, Places.Grid).Hidden();
        var swatches = panel.Child("backing").Child("swatches");
        var choices = panel.Child("choices");
        foreach (var (i, (tooth, colour)) in Choices.Index())
        {
            var at = new Vec((i - (Choices.Length - 1) / 2f) * Pitch, 0);
            swatches.Child("swatch", AilmentArt.RoundSwatch, at);
            choices.Child($"choice{i}", tooth.Swap(Palette.Enamel, colour), at).Tagged("dummy1")
                .Boxed(1.05f, 1.3f, on: true).With(new TDrag { isStop = true });
        }
        return panel;
    }
}
