/*
 * Holds a body and a list of pieces for each mate model, and registers a builder for each under
 * the panel's model folder. Build makes the body's bones first, hangs the pieces on them, and
 * hands the piece objects to GameMateCtrl with two materials to draw them in. The order of a list
 * is kept all the way into goEquipments, so a piece is known by its index there. The body wears
 * only plain colours and hair; hats, coats and the like come from MatePiece.
 */
namespace Harrowmere.Content;

/// <summary>
/// The mates as they stand in the mate screen: a figure each, and her pieces of equipment on it as objects of their
/// own, in the order of her row's pieces.
/// </summary>
internal static class MateFigures
{
    /// <summary>Where the light of the complete pieces comes from: the front, from the upper left.</summary>
    private static readonly Vector4 ToLight = new(new Vector3(-0.45f, 0.7f, 0.55f).Unit, 1);

    /// <summary>By the mates' model names; each list is in the order of her pieces.</summary>
    public static readonly IReadOnlyDictionary<string, (Figure Body, MatePiece[] Pieces)> All =
        new Dictionary<string, (Figure, MatePiece[])>
        {
            // The body's colours are skin, coat, trousers and hair. The hat becomes Piece0 and
            // goEquipments[0], the scarf Piece1, and so on, so putting a piece in the middle
            // shifts the index of those after it.
            ["Mate_Ranger"] = (Body(0xF0B98E, 0x3F8F5B, 0xC9A36B, 0xB5502A), [
                MatePiece.BroadHat(Paint.Hex(0x9A6B3A), Paints.Red), MatePiece.Scarf(Paint.Hex(0xC23B2E)),
                MatePiece.Satchel(Paint.Hex(0xB08850), Paints.Leather), MatePiece.Boots(Paint.Hex(0x5A3A24)),
            ]),
            ["Mate_Angler"] = (Body(0xE8B48A, 0x2F5D7A, 0x5A6B4A, 0x3A2A20), [
                MatePiece.RainHat(Paint.Hex(0xF2C230)), MatePiece.Coat(Paint.Hex(0xF2C230), Paints.Ivory),
                MatePiece.Net(Paints.Rope, Paints.Timber), MatePiece.Waders(Paint.Hex(0x4C6A3A)),
                MatePiece.Lantern(Paints.Brass, Paint.Hex(0xFFD27A)),
            ]),
            ["Mate_Falconer"] = (Body(0xC98E66, 0x7A4A2A, 0x6B5A3A, 0x1E1A18), [
                MatePiece.FeatheredCap(Paint.Hex(0x2E5E3A), Paints.Ivory),
                MatePiece.Falcon(Paint.Hex(0x8A6A4A), Paints.Brass), MatePiece.Glove(Paint.Hex(0x6A4A30)),
                MatePiece.Cloak(Paint.Hex(0x3E6B4A), Paints.Brass), MatePiece.Belt(Paints.Leather, Paints.Brass),
                MatePiece.Boots(Paint.Hex(0x4A3428)),
            ]),
            ["Mate_Trader"] = (Body(0xF2C7A0, 0x6B3A6E, 0x3A3A4A, 0xD8C070), [
                MatePiece.TallHat(Paint.Hex(0x2A2430), Paint.Hex(0x9C3B6E)), MatePiece.Spectacles(Paints.Brass),
                MatePiece.Coat(Paint.Hex(0x8E2E5A), Paints.Brass), MatePiece.Purse(Paint.Hex(0x5A2E7A), Paints.Brass),
                MatePiece.Ledger(Paint.Hex(0x7A2E2E), Paints.Ivory), MatePiece.Watch(Paints.Brass),
                MatePiece.Scarf(Paint.Hex(0xE0D0A0)), MatePiece.Boots(Paint.Hex(0x2A2428)),
            ]),
            ["Mate_Herald"] = (Body(0xE0A67C, 0xB03A2E, 0xF0E4C8, 0x6A3A1E), [
                MatePiece.Crown(Paints.Brass, Paint.Hex(0x3A7ADA)), MatePiece.Horn(Paints.Brass),
                MatePiece.Cloak(Paint.Hex(0x2A4A9A), Paints.Brass),
            ]),
        };

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        foreach ((string name, (Figure body, MatePiece[] pieces)) in All)
            catalog.Add(GameMatePanel.ModelFolder + name, () => Build(body, pieces));
    }

    private static SceneObject Build(Figure body, MatePiece[] pieces)
    {
        var root = new SceneObject("Mate");
        var figure = new SceneObject("Figure", root);
        // Must come before the pieces are built: they look up their bones by path below this
        // object, and a bone that is not found leaves the piece hanging from the figure itself.
        body.Build(figure);
        var standard = new Material(Shading.Creature).WithVector(Material.LightDir, ToLight);
        root.Add(new GameMateCtrl
        {
            goEquipments = [.. pieces.Select((piece, index) => piece.Build(figure, $"Piece{index}"))],
            matStandard = standard,
            matCartoon = new Material(Shading.Plain),
        });
        // MatePiece.Build sets no material. The pieces start on the very instance that matStandard
        // holds, so a change to it shows on them together, while the body keeps the material that
        // Figure.Build made.
        foreach (SceneObject piece in root.Require<GameMateCtrl>().goEquipments)
            piece.Require<MeshView>().Material = standard;
        return root;
    }

    private static Figure Body(uint skin, uint coat, uint trousers, uint hair) => new(
        Paint.Hex(skin), Paint.Hex(coat), Paint.Hex(trousers), Paints.Leather, mesh => Head(mesh, Paint.Hex(hair)),
        _ => { });

    private static void Head(MeshBuilder mesh, Paint hair)
    {
        Figure.Eyes(mesh);
        mesh.Sphere(Figure.HeadCentre + new Vector3(0, -0.04f, 0.22f), 0.026f, Paint.Hex(0xE89F78), 4);
        // The hair is larger than the head but set back: it reaches z 0.165 where the skin reaches
        // 0.22, which leaves the face and eyes uncovered.
        mesh.Ellipsoid(Figure.HeadCentre + new Vector3(0, 0.03f, -0.055f), new(0.25f, 0.23f, 0.22f), hair, 6);
        mesh.Sweep(hair, new(), new(0, 1.74f, -0.2f, 0.09f), new(0, 1.5f, -0.25f, 0.08f), new(0, 1.25f, -0.2f, 0.03f));
    }
}
