using SparkleStreet.Game.Kit;

namespace SparkleStreet.Game.Shell;

// Helpers for shop-like scenes: copies of props, money, and a column of buttons. No scene uses them at present.
public static partial class CommonManager
{
    const string CoinKey = "CoinCount";

    /// <summary>The buttons that <see cref="setPosition"/> lays out, and the panel that holds them.</summary>
    public static List<SceneObject> Btns => State.Buttons;

    public static SceneObject? panel3 { get => State.Panel; set => State.Panel = value; }
    public static Picture?[] dress => State.Dress;
    public static int[] countryIds => State.CountryIds;
    public static int[] customerIds => State.CustomerIds;
    public static Box[] pos => State.Places;
    public static Colour myColor { get => State.Colour; set => State.Colour = value; }

    static Shared State
    {
        get
        {
            if (World.Current.Published<Shared>() is null) World.Current.Publish(new Shared());
            return World.Current.Published<Shared>()!;
        }
    }

    public static int[] GenerateRandArray1(int[] ary, int maxN) => maxN > 0 ? ary.GenerateRandArray(maxN) : ary;

    public static SceneObject SetSprite(SceneObject obj, Picture spr, float ratio) => obj.SetSprite(spr, ratio, obj.Active);

    /// <summary>Shows the picture 130 pixels wide. The last three objects are not read.</summary>
    public static SceneObject SetSpriteG(
        SceneObject obj, Picture spr, SceneObject? first, SceneObject? second, SceneObject? third)
    {
        obj.Sprite.Picture = spr;
        return Widen(obj, 130, spr.Bounds);
    }

    public static SceneObject CopyObject(
        SceneObject obj, Picture spr, Vec pos, SceneObject parentObj, int itemID, float ratio, int groupID)
    {
        var copy = CopyObject(obj, spr, pos, parentObj, ratio);
        var record = copy.Get<ObjManager>();
        (record.myID, record.myGroup, copy.Name) = (itemID, groupID, $"{itemID}");
        return copy;
    }

    public static SceneObject CopyObject(SceneObject obj, Picture spr, Vec pos, SceneObject parentObj, float ratio) =>
        SetSprite(CopyObject(obj, pos, parentObj, ratio), spr, ratio);

    public static SceneObject CopyObject(SceneObject obj, Vec pos, SceneObject parentObj, float ratio)
    {
        var copy = obj.Copy(pos);
        copy.MoveUnder(parentObj);
        (copy.Rotation, copy.Scale) = (0, obj.Scale);
        return copy;
    }

    /// <summary>Pays a sum out in copies of an object, from the last of the values down.</summary>
    public static SceneObject[] GenerateMoney(
        int totalValue, SceneObject runTimeObj, Picture[] moneySprs, int[] moneyVal, SceneObject parentObj, float spriteRatio)
    {
        var (money, dice) = (new List<SceneObject>(), parentObj.World.Dice);
        for (var i = moneyVal.Length - 1; i >= 0; i--)
        {
            for (; totalValue >= moneyVal[i]; totalValue -= moneyVal[i])
            {
                var place = parentObj.Position + new Vec(dice.Next(-1, 1), dice.Next(-1, 1));
                money.Add(CopyObject(runTimeObj, moneySprs[i], place, parentObj, moneyVal[i], spriteRatio, i));
            }
        }
        return [.. money];
    }

    public static Playback EyeControl(Playback ac, string stateName)
    {
        if (ac.Playing?.Name != stateName) ac.Play(stateName);
        return ac;
    }

    public static void AddCoins(int n) => World.Current.Preferences.Set(CoinKey, World.Current.Preferences.GetInt(CoinKey) + n);

    public static void RemoveCoins(int n) => AddCoins(-n);

    /// <summary>Makes the picture one pixel narrower than a box of pixels, in the box's proportions.</summary>
    public static SceneObject resizeButtons(SceneObject obj, Box rect) => Widen(obj, rect.Width - 1, rect);

    /// <summary>Shrinks the buttons until they fit the panel, and lays them out.</summary>
    public static void checkHeight()
    {
        while (Btns.Sum(button => button.Sprite.Size.Y) > panel3!.Sprite.Size.Y && Btns.All(button => button.Sprite.Size.X > 1))
            foreach (var button in Btns) resizeButtons(button, Box.Around(Vec.Zero, button.Sprite.Size));
        setPosition();
    }

    /// <summary>Stacks the buttons, which are children of the panel, from its top down.</summary>
    public static void setPosition()
    {
        var top = panel3!.Sprite.Bounds.MaxY;
        foreach (var button in Btns)
        {
            button.LocalPosition = button.LocalPosition with { Y = top - button.Sprite.Bounds.MaxY };
            top -= button.Sprite.Bounds.Height;
        }
    }

    static SceneObject Widen(SceneObject obj, float width, Box shape)
    {
        obj.Sprite.Size = new Vec(width, MathF.Floor(width * shape.Height / shape.Width));
        return obj;
    }

    /// <summary>Kept with the world, so that two games in one process share nothing.</summary>
    sealed class Shared
    {
        public List<SceneObject> Buttons { get; } = [];
        public SceneObject? Panel { get; set; }
        public Picture?[] Dress { get; } = new Picture?[15];
        public int[] CountryIds { get; } = new int[4];
        public int[] CustomerIds { get; } = new int[3];
        public Box[] Places { get; } = new Box[4];
        public Colour Colour { get; set; } = Colour.White;
    }
}
