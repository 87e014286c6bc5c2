/*
 * Holds the talks that lead into the rooms, each as three lines that pair a speaker and words with
 * a stacked picture. The list is built once, from one factory method for each grade, and its order
 * has to match that of the grades, since StoryScene pairs the two by index. StoryScene puts the
 * lines in a speech bubble and dresses one figure from the species, eyelids and clothing.
 */
using SparkleStreet.Content.Cast;

namespace SparkleStreet.Content.Cottage;

/// <summary>
/// The order matters: StoryScene casts a speaker to an int, and lists its mouths and its two bubble
/// pictures girl first, so Girl has to stay 0 and Friend 1.
/// </summary>
public enum Speaker { Girl, Friend }

/// <summary>A line of a story, with the picture that says the same to a child who cannot read.</summary>
public sealed record Line(Speaker Speaker, string Words, Picture Picture);

/// <summary>Why a room needs the player: a talk between the girl and an animal friend.</summary>
/// <param name="Eyelids">The colour of the friend's face around the eyes.</param>
/// <param name="Wears">What the friend has on, in the animal's own coordinates.</param>
public sealed record Story(Species Friend, string Eyelids, Picture Wears, Line[] Lines)
{
    /// <summary>
    /// StoryScene makes one event fewer than this, as the first line shows without a turn. A fourth
    /// line added to one story alone would get no event, so its picture would not appear.
    /// </summary>
    public const int Length = 3;

    /// <summary>
    /// This has to stand above the list of stories: static initialisers run from top to bottom, and
    /// MuddyRabbit reads it while the list is built, so below the list it would still be null. The
    /// places are in the animal's own coordinates.
    /// </summary>
    static readonly Picture Muddy = Picture.Stack(
        PetBathArt.Mud.Placed((-1.8, -1), 1.3f), PetBathArt.Mud.Placed((0.9, 1.5), 1.2f), PetBathArt.Mud.Placed((0.5, -3.4), 1.6f),
        PetBathArt.Burr.Placed((-1.4, 1.6), 1.3f), PetBathArt.Burr.Placed((2, -1.1), 1.3f));

    /// <summary>One for each grade.</summary>
    public static Story[] All { get; } = [MessyBedroom(), MuddyRabbit(), HomelessBird(), HungryBear()];

    /// <summary>
    /// Goal moves its first picture 1.95 to the left without scaling it, so offsets add up: the mop
    /// at (0, -0.8) ends at (-1.95, -0.8).
    /// </summary>
    static Story MessyBedroom() => new(Species.Monkey, "#FFE2C6", BedroomThingsArt.Rubbish[0].Placed((0.3, 2.6), 2.2f, -10),
    [
        new(Speaker.Girl, "Oh no! Look at this messy bedroom!", Picture.Stack(
            StoryArt.Indoors, BedroomArt.Card.Placed((0, 0.4), 1.3f), BedroomArt.Cobweb.Placed((-2.15, 1.1), 0.9f),
            BedroomArt.Smudge.Placed((2.1, 1)), BedroomArt.Puddle.Placed((0.1, -1.35)),
            BedroomThingsArt.Clothes[0].Placed((-2.1, -1), 1, 60), BedroomThingsArt.Clothes[1].Placed((0.5, 0.1), 1, -25),
            BedroomThingsArt.Rubbish[0].Placed((-1, -1.2)), BedroomThingsArt.Rubbish[1].Placed((1.5, -1.2), 1, 70),
            BedroomThingsArt.Rubbish[2].Placed((2.35, -0.7)))),
        new(Speaker.Friend, "Oops! I played all day and put nothing away.", Picture.Stack(
            StoryArt.Indoors, Whole(Species.Monkey, isHappy: true).Placed((0, 0.6), 0.33f),
            BedroomThingsArt.Toy[0].Placed((-1.7, 1.1)), BedroomThingsArt.Book.Placed((1.8, 1.1), 1, -30),
            BedroomThingsArt.Toy[1].Placed((-2, -1.1), 1.2f, 15), BedroomThingsArt.Teddy.Placed((2, -0.9), 1, -50))),
        new(Speaker.Girl, "Let's tidy up and make it sparkle!", Goal(BedroomThingsArt.Mop.Placed((0, -0.8), 1.3f), BedroomArt.Card)),
    ]);

    /// <summary>
    /// In the second picture the dirt is stacked on the rabbit before the cropping and scaling, so
    /// both shrink as one and the crop box is in the animal's units.
    /// </summary>
    static Story MuddyRabbit() => new(Species.Rabbit, "#FFFDFB", Muddy,
    [
        new(Speaker.Friend, "Splash! I jumped in a big muddy puddle.", Picture.Stack(
            StoryArt.Outdoors, StoryArt.Rain.Placed((-1.8, 1.1)), StoryArt.Rain.Placed((1.9, 1.2), 0.8f),
            BedroomArt.Puddle.Placed((0, -1.2), 1.55f), Whole(Species.Rabbit, isHappy: true).Placed((0, 0.55), 0.27f, 8),
            PetBathArt.Mud.Placed((-1.3, -0.6), 0.6f), PetBathArt.Mud.Placed((1.4, -0.5), 0.7f))),
        new(Speaker.Girl, "Poor you! You are all sticky and itchy.", Picture.Stack(
            StoryArt.Outdoors, Picture.Stack(Whole(Species.Rabbit, isHappy: false), Muddy).Cropped(new Box(-4, -3.7f, 4, 4.6f)).Placed((0, -0.24), 0.45f),
            PetBathArt.Flea.Placed((-1.9, 0.6), 1.2f, 20), PetBathArt.Flea.Placed((1.9, -0.2), 1.2f, -20))),
        new(Speaker.Girl, "It's time for a warm bubble bath!", Goal(PetThingsArt.Shampoo.Placed(default, 1.2f), PetBathArt.Card)),
    ]);

    static Story HomelessBird() => new(Species.Lion, "#FFDE8A", StoryArt.HardHat,
    [
        new(Speaker.Friend, "This little bird has no home, and it is raining.", Picture.Stack(
            StoryArt.Outdoors, StoryArt.Branch.Placed((-0.3, -1.1), 1.2f), BirdhouseArt.Bird.Placed((-0.2, -0.25), 1.3f),
            StoryArt.Tear.Placed((-0.62, -0.22), 0.8f), StoryArt.Rain.Placed((-1.8, 1.1)), StoryArt.Rain.Placed((1.7, 1.1), 1.1f))),
        new(Speaker.Girl, "Look! We have wood, tools and paint.", Picture.Stack(
            StoryArt.Indoors.Swap(Palette.Lavender, Palette.Mint), BirdhouseArt.Plank.Placed((-1.8, 0), 0.55f),
            WorkshopArt.Saw.Placed((0.5, 1), 1, 8), WorkshopArt.Drill.Placed((-0.4, -0.35), 0.9f), WorkshopArt.Roller.Placed((2, 0.1), 0.9f))),
        new(Speaker.Friend, "Let's build her a house of her own!", Goal(BirdhouseArt.BirdFlying.Placed(default, 1.1f), WorkshopArt.Card)),
    ]);

    /// <summary>
    /// Swap puts another ramp where the shared indoor scene has lavender, which gives a rose room
    /// and a mint one from a single drawing.
    /// </summary>
    static Story HungryBear() => new(Species.Bear, "#DDA36C", KitchenArt.ChefHat,
    [
        new(Speaker.Friend, "My plate is empty and my tummy is rumbling!", Picture.Stack(
            StoryArt.Indoors.Swap(Palette.Lavender, Palette.Rose), Whole(Species.Bear, isHappy: false).Placed((-1.75, 0.7), 0.35f),
            StoryArt.Rumble.Placed((-1.75, -0.92), 0.8f), KitchenArt.Plate.Placed((1.1, -1.1), 0.44f), StoryArt.Cutlery.Placed((1.1, -1), 0.92f))),
        new(Speaker.Girl, "We have flour, milk, an egg and strawberries.", Picture.Stack(
            StoryArt.Indoors.Swap(Palette.Lavender, Palette.Mint), PancakeArt.FlourBag.Placed((-1.9, -0.1), 1.25f),
            PancakeArt.MilkBottle.Placed((-0.3, 0), 1.3f), PancakeArt.Egg[0].Placed((0.9, -0.7), 0.7f),
            PancakeArt.Strawberry.Placed((2.2, -0.35), 1.1f, -15), PancakeArt.Strawberry.Placed((1.95, -1.05), 1.1f, 15))),
        new(Speaker.Friend, "Hooray! Let's make pancakes!", Goal(KitchenArt.Whisk.Placed((-0.2, -0.5), 1.1f), PancakeArt.Card)),
    ]);

    /// <summary>
    /// Layers go from back to front, so the face has to come after the head. Clothing is left out,
    /// and a caller that wants it stacks it on top, as MuddyRabbit does.
    /// </summary>
    static Picture Whole(Species animal, bool isHappy) => isHappy
        ? Picture.Stack(animal.Body, animal.Arms, animal.Head, AnimalArt.EyesPleased, AnimalArt.BrowsCalm, AnimalArt.Grin)
        : Picture.Stack(animal.Body, animal.Arms, animal.Head, AnimalArt.EyesOpen, AnimalArt.BrowsWorried, StoryArt.AnimalFrown);

    /// <summary>Every story ends on what the room will come to.</summary>
    static Picture Goal(Picture from, Picture result) =>
        Picture.Stack(StoryArt.Sunburst, from.Placed((-1.95, 0)), StoryArt.LeadsTo.Placed((-0.7, 0), 0.85f), result.Placed((1.25, 0), 1.55f));
}
