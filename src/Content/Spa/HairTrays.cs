/*
 * Lays out three groups of tools under one holder, each group waiting to the side until its turn,
 * and gives every tool its tip, effect or clips. The groups are made before their tools, because
 * the helpers add to them. The tweezers also get one ready-made clip for each brow, worked out
 * from where the hairs stand during construction, so the girl has to be in place first.
 */
namespace SparkleStreet.Content.Spa;

/// <summary>The three trays of tools for the first girl. Each tool starts where its step will park it.</summary>
sealed class HairTrays
{
    /// <summary>
    /// Tools that share a place take turns there, so only one of them starts out visible.
    /// </summary>
    static readonly Vec BottlePlace = (-2.22, -3.84), TowelPlace = (1.8, -4.51), TweezersPlace = (1.8, -4.2), Waiting = (7, 0);

    static readonly ParticleStyle Squirt =
        Effects.Water with { Pictures = [SpaToolArt.Droplet], Rate = 22, Speed = (0.4f, 1), Size = (0.6f, 1), Area = default };

    static readonly ParticleStyle Air = Effects.Mist with { Direction = 0, Speed = (4, 6), Area = (0, 0.5) };

    static readonly ParticleStyle Steam =
        Effects.Mist with { Direction = 125, Rate = 20, Size = (0.5f, 0.9f), Life = (0.6f, 0.9f), Speed = (1.2f, 2.2f) };

    public readonly SceneObject Washing, Styling, Finishing;
    public readonly SceneObject Shampoo, Conditioner, Shower, Towel, Brush, Tweezers, Dryer, Scissors, Comb, Oil, Steamer;

    public HairTrays(Stage stage, SceneObject[] browHairs)
    {
        var trays = stage.Add("trays", at: (0, -0.85));
        Washing = trays.Child("group1", at: Waiting);
        Shampoo = Bottle(SpaToolArt.Shampoo, Palette.Berry);
        Conditioner = Bottle(SpaToolArt.Conditioner, Palette.Lilac).Hidden();
        Shower = Washing.Shower("shower", "showerCollider", at: (-0.58, -3.9));
        Towel = Washing.SpaTool("towel", SpaToolArt.TowelFolded, at: TowelPlace);
        Towel.Child("open", SpaToolArt.TowelOpen).Undrawn();
        Brush = Washing.MaskBrush("brush", "brushCollider", Palette.Leaf, BottlePlace + (0, -0.2), size: 1);
        // MaskBrush returns the brush, but the slot around it is what gets hidden, so showing the
        // brush means showing its parent.
        Brush.Parent!.Hide();
        Tweezers = Washing.SpaTool("twizer", SpaToolArt.Tweezers, at: TweezersPlace).Hidden();
        var pop = stage.Sound(Sounds.Pop);
        // Ten hairs in fives give two clips, twizerMove1 and twizerMove2. Plucking moves the
        // Tweezers field, which must be set by now.
        Tweezers.Add(new ClipPlayer([.. browHairs.Chunk(5).Select((hairs, brow) => Plucking(brow, hairs, trays, pop))]));

        Styling = trays.Child("group2", at: Waiting);
        Dryer = Styling.SpaTool("dryer", SpaToolArt.Dryer, 0.82f, (-2.05, -4.07)).Spouting(Air, (1.1, 0.44));
        Scissors = Styling.SpaTool("scissor", SpaToolArt.ScissorsLower, 0.88f, (-0.72, -4.38));
        Scissors.Get<BoxTrigger>().Area = Box.OfSize(1.3f, 2.2f);
        Scissors.Child("blade", SpaToolArt.ScissorsUpper).Wobbling();
        Comb = Styling.SpaTool("comb", SpaToolArt.Comb, at: (1.91, -4.14));

        Finishing = trays.Child("group3", at: Waiting);
        Oil = Finishing.SpaTool("oil", SpaToolArt.Oil, at: (-1.81, -4.05))
            .Spouting(Squirt with { Tints = [Palette.Sun.Light], Direction = 90 }, (0, 1.05));
        Steamer = Finishing.SpaTool("steamer", SpaToolArt.Steamer, at: (1.09, -4.01)).Spouting(Steam, (-0.6, 0.8));
    }

    /// <summary>
    /// The tip is added before the flow because a tool's tip has to be its first child.
    /// </summary>
    SceneObject Bottle(Picture picture, Ramp liquid) => Washing.SpaTool("shampoo", picture, at: BottlePlace)
        .Tipped("shampooCollider", (0.4, 0.4), 1.2f).Spouting(Squirt with { Tints = [liquid.Light] }, (0.55, 0.8));

    /// <summary>The tweezers nip each hair of a brow and pull it out, then go back to the tray.</summary>
    Clip Plucking(int brow, SceneObject[] hairs, SceneObject trays, SoundSource pop)
    {
        const float Beat = 0.28f;
        // Measured from the holder of the trays and not from the tweezers' own group, which is
        // still 7 to the side. The places are right once that group has come to the holder's
        // origin.
        var nips = hairs.Select(hair => trays.ToLocal(hair.Position) + (0.58, 0.9)).ToArray();
        // A start, two points for each hair and the way home: five hairs give 12 points, so 11
        // beats or 3.08 seconds.
        Vec[] path = [nips[0] + (0.3, 0.3), .. nips.SelectMany(nip => new[] { nip, nip + (0.25, 0.35) }), TweezersPlace];
        // The turns need one value per point of the path: 142 for all but the last, then 0 to lie
        // straight in the tray.
        var clip = new Clip($"twizerMove{brow + 1}", Beat * (path.Length - 1))
            .Move(Tweezers, path).Turn(Tweezers, [.. path[1..].Select(_ => 142f), 0]);
        // Hair i is nipped at point 2i + 1 of the path, so the first vanishes with a pop at 0.28
        // seconds and the fifth at 2.52.
        foreach (var (i, hair) in hairs.Index())
            clip.At(Beat * (2 * i + 1), () => hair.Sprite.Enabled = false).At(Beat * (2 * i + 1), pop.Play);
        return clip;
    }
}
