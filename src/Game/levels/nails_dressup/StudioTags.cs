namespace SparkleStreet.Game.Levels.NailsDressUp;

/// <summary>The tags by which the steps of the nail studio and the boutique know what they may touch.</summary>
public static class StudioTags
{
    public const string Tool = "tool", GridItem = "GridItem";

    /// <summary>A tool whose step is over.</summary>
    public const string Done = "done";

    /// <summary>The points that tools count.</summary>
    public const string Mask = "mask", SoapBubble = "soapbubble", WaterDrop = "waterDrops", OilDrop = "OilDrops";

    /// <summary>A wax strip, in the order it goes through them.</summary>
    public const string StripToLay = "strip", StripToRub = "strip2", StripToPull = "apl";

    /// <summary>The floating copy, and a target that is ready to take it.</summary>
    public const string Dummy = "dummy";

    /// <summary>A teeth target that is not ready, and the point that finished a tooth.</summary>
    public const string Finish = "Finish";

    /// <summary>A tattoo or ring target that has taken its design.</summary>
    public const string Worn = "9";
}
