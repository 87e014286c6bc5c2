namespace SparkleStreet.Game.Ads;

/// <summary>One entry of a promo feed, its children copied as they are written.</summary>
public sealed record MoreGameInfo(string name, string potImg, string landImg, string link, string isAdShow);

/// <summary>One entry of the more-games feed.</summary>
public sealed record MoreGameInfo1(string name, string img, string link);
