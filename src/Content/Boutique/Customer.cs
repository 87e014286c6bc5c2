using SparkleStreet.Content.Cast;

namespace SparkleStreet.Content.Boutique;

/// <summary>Where a cap sits on an animal's head, and how large it is: a rabbit's ears and a lion's mane want room.</summary>
sealed record CapFit(Vec At, float Scale);

/// <summary>
/// One of the boutique's four animals, with a target for each thing that it can wear and the layers of its lips. Targets lie
/// in the rig's head coordinates, each at the middle of what it takes, and their pictures are drawn around that point.
/// </summary>
sealed class Customer
{
    public static readonly Vec CapPoint = (0, 2.05), GlassesPoint = (0, 0.1), DressPoint = (0, -3.9),
        TeethPoint = (0, -1.2), StickerPoint = (-1.64, -0.84);

    public readonly Species Species;
    public readonly SceneObject Holder, OpenMouth, LipFront, LipBack, LipMask;

    /// <summary>The targets in the order of the tabs: cap, glasses, dress, teeth and sticker.</summary>
    public readonly SceneObject[] Targets;

    /// <summary>For the lion: its nose over the open mouth, and over the lips.</summary>
    public readonly SceneObject[] Noses = [];

    public Customer(Stage stage, Species species, CapFit cap, Vec at, float scale)
    {
        Species = species;
        Holder = stage.Add($"{species.Name}Holder", at: at);
        var animal = new Animal(stage, Holder, species);
        animal.Root.Scaled(scale);

        var sticker = Target(animal.Head, "steaker", StickerPoint, (1.2, 1.2)).Turned(-12);
        var dress = Target(animal.Body, "dress", DressPoint, (3.8, 3.8));

        // The mouth's layers, from the back: the colour set, the colour going on, and the open mouth over both.
        var mouth = animal.Mouth;
        LipBack = mouth.Child("lipBack").With(new Sprite());
        LipFront = mouth.Child("lipFront").With(new Sprite()).Hidden();
        var points = LipPoints(wideMouth: species == Species.Monkey);
        LipMask = mouth.MaskPoints("lipMask", points, maskRadius: 0.34f, touchRadius: 0.22f);
        LipFront.Masked(Masking.Inside, LipMask);
        OpenMouth = mouth.Child("openMouth", BoutiqueArt.OpenMouth).Hidden();
        var teeth = Target(OpenMouth, "teeth", TeethPoint, (1.8, 1.1));
        if (species == Species.Lion)
        {
            Noses =
            [
                mouth.Child("nose0", BoutiqueArt.LionNose.Placed((0, 0.12), 1.12f)).Hidden(),
                mouth.Child("nose1", BoutiqueArt.LionNose).Hidden(),
            ];
        }

        var glasses = Target(animal.Root, "glasses", GlassesPoint, (4.4, 1.6)).Scaled(1.2f);
        var hat = Target(animal.Root, "cap", cap.At, (3.6, 2.6)).Scaled(cap.Scale);
        Targets = [hat, glasses, dress, teeth, sticker];
    }

    /// <summary>Two rows of points across the lips, close enough that their masks leave no gap.</summary>
    static IEnumerable<Vec> LipPoints(bool wideMouth)
    {
        var columns = wideMouth ? 5 : 4;
        for (var row = 0; row < 2; row++)
            for (var column = 0; column < columns; column++)
                yield return new Vec((column - (columns - 1) / 2f) * 0.4f, -1.14f - row * 0.34f);
    }

    /// <summary>An empty picture that an item fills. Its trigger is always on, and lets presses through.</summary>
    static SceneObject Target(SceneObject parent, string name, Vec at, Vec reach) =>
        parent.Child(name, at: at).With(new Sprite()).Boxed(reach.X, reach.Y, on: true);
}
