namespace SparkleStreet.Game.Levels.RepairClean;

// Three things are pulled off, one at a time, and dropped into a basket.
public abstract partial class RepairLevel
{
    /// <summary>Which of the pliers' children a picked item is: it comes after their shut picture and their tip.</summary>
    internal const int HeldItem = 2;

    protected static readonly Vec BasketIn = (1.97, -6.01);

    public required SceneObject basket1, plas, plasCollider;
    public required SoundSource pickSound, itemDropSound;

    /// <summary>How many items are in the basket.</summary>
    public int plasCount;

    /// <summary>True while the pliers hold an item.</summary>
    public bool plasTurn2;

    protected abstract Plucking Pliers { get; }

    public void pickItemFun(SceneObject item)
    {
        if (Pliers.IsEmpty) Run(pickItem(item));
    }

    public void putInBasketFun(SceneObject item) => Run(putInBasket(Pliers, item));

    /// <summary>The pliers with which a scene begins; they bring in the work and its tray.</summary>
    protected Plucking FirstPliers(SceneObject work, SceneObject tray, int orderInBasket, Func<IEnumerable<Wait>> next) =>
        new(plas, plasCollider, basket1)
        {
            Jaws = (-0.67, 0.67),
            OverBasket = (4.22, -4.7),
            Tipped = 45,
            OrderInBasket = orderInBasket,
            BasketOut = (1.97, -16.01),
            Arming = () => BringIn(work, tray),
            Next = next,
        };

    protected IEnumerable<Wait> plasBlink() => Pliers.Arming();

    protected virtual IEnumerable<Wait> pickItem(SceneObject item)
    {
        Pliers.Take(item);
        pickSound.Play();
        yield return Wait.Seconds(0.4f);
        HandHint.At(basket1, (0, 1.2), -95).ShowWith(handIndi);
        basket1.Touchable = plasTurn2 = true;
    }

    protected IEnumerable<Wait> putInBasket(Plucking pliers, SceneObject item)
    {
        var (tool, tip, basket) = pliers;
        basket.Touchable = tip.Touchable = tool.Pulsing = false;
        tool.Lock();

        // Pliers that were let go can brush the basket on their way home.
        tool.Get<DragTool>().isDone = false;
        tool.MoveToLocal(pliers.OverBasket, 0.4f, Ease.InCubic);
        yield return Wait.Seconds(0.4f);

        tool.Rotation = pliers.Tipped;
        item.MoveUnder(basket);
        item.MoveTo(basket[0].Position + (0, 2), 0.4f, Ease.InCubic);
        yield return Wait.Seconds(0.4f);

        item.Order = pliers.OrderInBasket;
        item.ScaleTo((0.5, 0.5), 0.4f, Ease.InCubic);
        item.MoveTo(basket[0].Position, 0.4f, Ease.InCubic);
        itemDropSound.Play();
        yield return Wait.Seconds(0.4f);

        item.Hide();
        basket.Shake((0, 0.13), 0.4f);
        yield return Wait.Seconds(0.3f);

        tool.MoveToLocal(Vec.Zero, 0.4f, Ease.InCubic);
        yield return Wait.Seconds(0.4f);

        pliers.ShowShut(false);
        new Pose(0.3f, 0).Apply(tool);
        SuccessBurst();
        if (++plasCount > 2)
        {
            tool.Order = pliers.OrderAfterwards ?? tool.Order;
            basket.MoveToLocal(pliers.BasketOut, 0.5f);
            Run(pliers.Next());
        }
        else
        {
            Run(pliers.Arming());
            plasTurn2 = false;
        }
    }

    IEnumerable<Wait> BringIn(SceneObject work, SceneObject tray)
    {
        work.Show();
        yield return Wait.Seconds(0.1f);
        basket1.MoveToLocal(BasketIn, 0.5f);
        tray.MoveTo(gridToolPos.Position, 0.3f);
        yield return Wait.Seconds(0.3f);
        Arm(plas, withRays: true);
    }

    /// <summary>A pair of pliers and their basket. The places are local, and the basket's first child marks where things
    /// land.</summary>
    protected sealed record Plucking(SceneObject Tool, SceneObject Tip, SceneObject Basket)
    {
        public required Vec Jaws { get; init; }
        public required Vec OverBasket { get; init; }

        /// <summary>The pliers' rotation as they let go.</summary>
        public required float Tipped { get; init; }

        public required int OrderInBasket { get; init; }
        public int? OrderAfterwards { get; init; }
        public required Vec BasketOut { get; init; }
        public required Func<IEnumerable<Wait>> Arming { get; init; }
        public required Func<IEnumerable<Wait>> Next { get; init; }

        /// <summary>A quick second press switches the tip on again, and a second item would never reach the basket.</summary>
        public bool IsEmpty => Tool.Children.Count == HeldItem;

        public void Take(SceneObject item)
        {
            item.Touchable = Tip.Touchable = false;
            item.MoveUnder(Tool);
            item.LocalPosition = Jaws;
            ShowShut(true);
        }

        public void ShowShut(bool shut) => (Tool.Sprite.Enabled, Tool[0].Sprite.Enabled) = (!shut, shut);
    }
}
