namespace SparkleStreet.Game.Shell;

// Numbers, flags and random orders.
public static partial class ExtensionMethods
{
    /// <summary>The value's place in a range: 0 at its start and 1 at its end, not clamped.</summary>
    public static float SetRange(this SceneObject obj, float Value, float orgStartLimit, float orgEndLimit) =>
        obj.SetRange(Value, orgStartLimit, orgEndLimit, 0, 1);

    public static float SetRange(
        this SceneObject obj, float Value, float orgStartLimit, float orgEndLimit, float newStartLimit, float newEndLimit) =>
        (Value - orgStartLimit) * (newEndLimit - newStartLimit) / (orgEndLimit - orgStartLimit) + newStartLimit;

    public static void BoolControl(this bool[] obj, bool mode) => Array.Fill(obj, mode);

    /// <summary>Reads a flag string into the start of the array: every character but '0' is a set flag.</summary>
    public static bool[] CheckLevels(this bool[] obj, string str)
    {
        for (var i = 0; i < str.Length; i++) obj[i] = str[i] != '0';
        return obj;
    }

    public static bool NameCheck(this SceneObject obj) => int.TryParse(obj.Name, out _);

    /// <summary>Writes the numbers below <paramref name="maxN"/> in a random order; 0 stands for the array's length.</summary>
    public static int[] GenerateRandArray(this int[] ary, int maxN) =>
        Deal([.. Enumerable.Range(0, maxN == 0 ? ary.Length : Math.Max(maxN, 0))], ary);

    public static int[] ShuffleArray(this int[] ary) => Deal([.. ary], ary);

    static int[] Deal(List<int> pool, int[] into)
    {
        for (var i = 0; pool.Count > 0; i++)
        {
            var drawn = World.Current.Dice.Next(0, pool.Count);
            into[i] = pool[drawn];
            pool.RemoveAt(drawn);
        }
        return into;
    }
}
