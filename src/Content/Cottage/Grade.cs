namespace SparkleStreet.Content.Cottage;

/// <summary>A grade of the cottage: the scene of its room, and what the menus and the story show of it.</summary>
public sealed record Grade(string Room, Picture Card, Picture Backdrop, Ramp Tint)
{
    public static Grade[] All { get; } =
    [
        new("Bedroom", BedroomArt.Card, BedroomArt.Room, Palette.Rose),
        new("PetBath", PetBathArt.Card, PetBathArt.Room, Palette.Mint),
        new("Workshop", WorkshopArt.Card, WorkshopArt.Room, Palette.Wood),
        new("Kitchen", PancakeArt.Card, KitchenArt.Room, Palette.Ice),
    ];
}
