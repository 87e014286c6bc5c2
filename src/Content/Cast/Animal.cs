namespace SparkleStreet.Content.Cast;

/// <summary>The pictures in which one animal differs from the others.</summary>
public sealed record Species(string Name, Picture Body, Picture Arms, Picture Head, Picture WideHead)
{
    public static Species Rabbit { get; } =
        new("rabbit", AnimalArt.RabbitBody, AnimalArt.RabbitArms, AnimalArt.RabbitHead, AnimalArt.RabbitWideHead);

    public static Species Lion { get; } =
        new("lion", AnimalArt.LionBody, AnimalArt.LionArms, AnimalArt.LionHead, AnimalArt.LionWideHead);
    public static Species Bear { get; } =
        new("bear", AnimalArt.BearBody, AnimalArt.BearArms, AnimalArt.BearHead, AnimalArt.BearWideHead);

    public static Species Monkey { get; } =
        new("monkey", AnimalArt.MonkeyBody, AnimalArt.MonkeyArms, AnimalArt.MonkeyHead, AnimalArt.MonkeyWideHead);

    public static IReadOnlyList<Species> All { get; } = [Rabbit, Lion, Bear, Monkey];
}

/// <summary>
/// A sitting animal that blinks, and looks pleased when a step ends. The origin of every layer is the centre of the head, and a
/// child of a layer is drawn over it and under the next: a dress belongs on <see cref="Body"/>, a cap on <see cref="Root"/>.
/// </summary>
public sealed class Animal
{
    /// <summary>How far the body sits lower when the jaw is dropped.</summary>
    const float JawDrop = 1.5f;

    public readonly SceneObject Root, Body, Arms, Head, Mouth;
    public readonly Face Face;

    readonly Species species;
    readonly Feature lips;

    /// <param name="saysAh">
    /// Gives it the dentist's wide head, an open mouth without teeth and, until a step ends, a worried look.
    /// </param>
    public Animal(Stage stage, SceneObject parent, Species species, bool saysAh = false)
    {
        this.species = species;
        var seat = new Vec(0, saysAh ? -JawDrop : 0);
        Root = parent.Child(species.Name);
        Body = Root.Child("body", species.Body, seat);
        Arms = Root.Child("arms", species.Arms, seat);
        Head = Root.Child("head", saysAh ? species.WideHead : species.Head);
        var eyes = Part("eyes", AnimalArt.EyesOpen, AnimalArt.EyesPleased) with { Blinking = AnimalArt.EyesBlink };
        var brows = Part("brows", saysAh ? AnimalArt.BrowsWorried : AnimalArt.BrowsCalm, AnimalArt.BrowsCalm);
        lips = saysAh ? Part("mouth", AnimalArt.MouthOpen, AnimalArt.MouthOpen) : Part("mouth", AnimalArt.Smile, AnimalArt.Grin);
        Mouth = lips.Sprite.Owner;
        Face = Root.Add(new Face(eyes, brows, lips));
        stage.StepDone.Add(Face.Please);
        stage.StepDone.Add(() => brows.Resting = AnimalArt.BrowsCalm);
    }

    /// <summary>Ends the "ah": the head settles onto the body, which stays where it is, and grins.</summary>
    public void CloseMouth()
    {
        Root.Position = Body.Position;
        Body.LocalPosition = Arms.LocalPosition = Vec.Zero;
        (Head.Sprite.Picture, lips.Resting, lips.Pleased) = (species.Head, AnimalArt.Smile, AnimalArt.Grin);
        Face.Please();
    }

    Feature Part(string name, Picture resting, Picture pleased) => new(Root.Child(name, resting).Sprite, resting, pleased);
}
