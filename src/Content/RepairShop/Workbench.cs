using SparkleStreet.Game.Levels.RepairClean;

namespace SparkleStreet.Content.RepairShop;

/// <summary>The pieces that the benches of the repair shop and the dress stand share.</summary>
static class Workbench
{
    /// <summary>The work lies over the table, and the table over the girl and the floor.</summary>
    public const int TableOrder = 5, WorkOrder = 10;

    public static ParticleStyle Glints { get; } = Effects.Sparkles with { Area = (1.2, 1.6) };

    extension(SceneObject thing)
    {
        /// <summary>One of a tray's three places, for a tool that parks at its parent's origin.</summary>
        public SceneObject Slot(int index, Vec shift = default) => thing.Child("slot", at: shift + (2.2 * (index - 1), 0.15));

        /// <summary>A tool of the cobbler's.</summary>
        public SceneObject ShopTool(string name, Picture picture, float scale = 1, Vec at = default) =>
            thing.Tool<level1DragTool>(name, picture, scale, at).With(new level1Collider());

        /// <summary>Things for the pliers to pull out.</summary>
        public SceneObject[] StuckThings(Picture[] pictures, Vec[] places) =>
            [.. places.Select((at, i) => thing.Child($"stuck{i}", pictures[i], at).Tagged("Finish").Boxed(0.9f, 0.9f, on: true))];

        /// <summary>A basket whose first child marks where things land; they fall between its back and its front.</summary>
        public SceneObject Basket(string name, Vec at)
        {
            var basket = thing.Child(name, ShopArt.BasketBack, at, order: 30).Boxed(2.1f, 1.6f);
            basket.Child("dropPoint");
            basket.Child("front", ShopArt.BasketFront, order: 35);
            return basket;
        }

        /// <summary>The pliers' basket, out of sight. Its holder lifts the place it is sent to clear of the tray.</summary>
        public SceneObject PliersBasket(string name) =>
            thing.Child("basketHolder", at: (0.18, 2.66)).Basket(name, (1.97, -16.01));

        /// <summary>Makes it the hidden, shadowy outline of a thing that has yet to be put there.</summary>
        public SceneObject Ghosted()
        {
            thing.Sprite.Colour = Palette.Ink with { A = 0.5f };
            return thing.Hidden();
        }

        /// <summary>A hidden place for one decoration.</summary>
        public Decoration Decoration(string name, Vec at, Picture[] choices, Picture[]? icons = null) =>
            new(new DecorationSlot(thing.Child(name, choices[0], at).Hidden(), choices), icons ?? choices);

        /// <summary>Makes a hammer strike so many blows when its clip is played, and come to rest upright.</summary>
        public SceneObject Striking(int blows, SoundSource sound, SceneObject struck)
        {
            const float Beat = 0.4f;
            float[] swings = [.. Enumerable.Repeat<float[]>([35, -25], blows - 1).SelectMany(swing => swing), 35, 0];
            var clip = new Clip("strike", Beat * (blows - 0.5f)).Turn(thing, swings);
            for (var blow = 0; blow < blows; blow++)
                clip.At(blow * Beat, sound.Play).At(blow * Beat, () => struck.Shake((0, 0.06), 0.2f));
            return thing.With(new ClipPlayer(clip));
        }
    }
}

/// <summary>A tray with the pliers, the sponge that later takes their place, the shower and the towel.</summary>
sealed class WashTray<TDrag, TContacts> where TDrag : DragTool, new() where TContacts : ContactDispatcher, new()
{
    public readonly SceneObject Tray, Pliers, PliersTip, Sponge, Shower, Towel;

    public WashTray(Stage stage, string name)
    {
        Tray = stage.ToolTray(name);

        // The pliers' slot is turned so that the fixed place they are sent to lies over the basket.
        Pliers = Tool(Tray.Slot(0, (-0.25, 0.25)).Turned(81), "plas", WashToolArt.Pliers, 0.3f).Turned(0);
        Pliers.Child("shut", WashToolArt.PliersShut).Undrawn();
        PliersTip = Pliers.Tip<TContacts>("plasCollider", (-0.8, 0.8), 0.9f);
        Sponge = Tool(Tray.Slot(0), "sponge1", WashToolArt.Sponge, 0.3f).Hidden();
        Shower = Tool(Tray.Slot(1, (-0.12, 0.18)), "shower", WashToolArt.Shower, 0.2f);
        Shower.Child("water", at: (-0.6, -0.2)).Emitting(Effects.Water with { Direction = -125 });
        Towel = Tool(Tray.Slot(2), "towel", WashToolArt.Towel, 0.4f);
    }

    static SceneObject Tool(SceneObject slot, string name, Picture picture, float scale) =>
        slot.Tool<TDrag>(name, picture, scale).With(new TContacts());
}
