/*
 * Builds the checkout's props and the clips that move them, and leaves starting the clips to
 * others. The constructor needs finished Shoppers, because the carried bag hangs on the first girl
 * and the scan moves the goods in the trolley. Table's player holds the slide-in, the scan and the
 * bag's move, while Purse's player has a clip for each note.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.Salon;

namespace SparkleStreet.Content.Supermarket;

/// <summary>The checkout that slides over the aisle: cashier, scanner, till, bank notes and a carrier bag.</summary>
sealed class Checkout
{
    const int CounterOrder = 10, LooseOrder = 30;

    /// <summary>
    /// The shut drawer, the open drawer and the flight of the notes all use DrawerAt, so they stay
    /// together if it moves.
    /// </summary>
    static readonly Vec DrawerAt = (2.2, 0.79), InBeam = (-0.85, 1.3), InHand = (-3.2, -4.9);
    static readonly Ramp[] NoteColours = [Palette.Leaf, Palette.Sky, Palette.Lilac];

    public readonly SceneObject Table, Scanner, DrawerShut, DrawerOpen, Purse, Bag, CarriedBag, BagTarget;
    public readonly SceneObject[] Notes;

    public Checkout(Stage stage, Shoppers shoppers)
    {
        Table = stage.Add("table", CheckoutArt.Wall, order: CounterOrder).Hidden();
        new Animal(stage, Table.Child("cashier", at: (-1.35, 2.85)).Scaled(0.5f), Species.Rabbit)
            .Body.Child("apron", CheckoutArt.Apron);
        Table.Child("counter", CheckoutArt.Counter);
        var beam = Table.Child("beam", CheckoutArt.Beam, (-0.25, 2.05), LooseOrder).Transparent();
        Scanner = Table.Child("scanner", CheckoutArt.Scanner, (0.3, 1.6)).Boxed(1.7f, 2)
            .With(new levelShoppingDragTool { isStop = true });
        DrawerShut = Table.Child("drazClose", CheckoutArt.DrawerShut, DrawerAt);
        DrawerOpen = Table.Child("drazOpen", CheckoutArt.DrawerOpen, DrawerAt).Boxed(2.5f, 1.4f, at: (0, -0.3)).Hidden();

        // Note parents each note to Purse, and the clips are made from Notes, so these three steps
        // must keep their order.
        Purse = Table.Child("moneyParent");
        Notes = [.. NoteColours.Select(Note)];
        Purse.Add(new ClipPlayer([.. Notes.Select(Paying)]));

        Bag = Loose(Table, "bag", CheckoutArt.Bag, (-2.85, 1.25), "itemBag");
        BagTarget = stage.Add("bagCollider", at: (-2.2, -3.6)).Boxed(2.6f, 4);
        CarriedBag = shoppers.Girls[0].Child("bagGirl", CheckoutArt.Bag, (-1.4, -1.7)).Scaled(0.8f).Hidden();

        Table.Add(new ClipPlayer(
            new Clip("bagCome", 1.6f) { Ease = Ease.OutCubic }.Move(Table, (7.3, 0), Vec.Zero),
            Scanning(beam, shoppers.Load),
            new Clip("bagMove", 0.9f).At(0, () => Bag.MoveTo(InHand, 0.8f, Ease.OutCubic))));
    }

    static SceneObject Loose(SceneObject parent, string name, Picture picture, Vec at, string tag) =>
        parent.Child(name, picture, at, LooseOrder).Tagged(tag).Boxed()
            .With(new levelShoppingDragTool()).With(new levelShoppingCollider()).Hidden();

    /// <summary>
    /// Indexes 0, 1 and 2 give x = -0.48, 1.08 and 2.64. Clip names count from one, so note0 is
    /// paid by moneyMove1.
    /// </summary>
    SceneObject Note(Ramp colour, int index) =>
        Loose(Purse, $"note{index}", CheckoutArt.Note.Swap(Palette.Leaf, colour), (1.56 * index - 0.48, -1.7), "circle1").Pulsed();

    /// <summary>A note slips from wherever it was let go into the drawer.</summary>
    static Clip Paying(SceneObject note, int index) => new Clip($"moneyMove{index + 1}", 0.6f)
        .Scale(note, 1, 0.8f).Turn(note, 0, 8 - 8 * index)
        .At(0, () => note.MoveTo(DrawerAt + (0.14 * index - 0.46, -0.2), 0.6f, Ease.OutCubic));

    /// <summary>The second girl's goods leap through the beam one after another, and back into the trolley.</summary>
    static Clip Scanning(SceneObject beam, SceneObject[] load)
    {
        // The first nine goods are skipped, and a shorter load would throw at the slice. With the
        // aisle's 17 goods, eight leap: the last starts at 7 * 0.36 = 2.52 s and lands at 3.82 s,
        // just inside the four seconds.
        const int First = 9;
        const float Seconds = 4, Leap = 1.3f, Gap = 0.36f;
        var clip = new Clip("scan", Seconds).Fade(beam, 0, 1, 0.5f, 1, 0.5f, 1, 0.5f, 1, 0.5f, 1, 0.5f, 1, 0.5f, 1, 0, 0);
        foreach (var (turn, good) in load[First..].Index())
        {
            var rest = Shoppers.PlaceInTrolley(First + turn);
            // The sine of half a turn runs 0, 1, 0, so each good ends where it began. Turn 1
            // leaves at 0.36 s, peaks at 1.01 s and is back at 1.66 s; the clamp holds it at rest
            // before and after. The beam's place is converted at every call, so it holds even if
            // the trolley moves.
            clip.Track(share => good.LocalPosition =
                Vec.Lerp(rest, good.Parent!.ToLocal(InBeam), float.SinPi(Math.Clamp((share * Seconds - turn * Gap) / Leap, 0, 1))));
        }
        return clip;
    }
}
