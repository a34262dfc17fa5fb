/*
 * Keeps the live pieces and wigs in one slot per id, made from the costume's templates, and works
 * out his look from the slots that are filled. Adding and removing touch the slots and attachments
 * alone, so ApplyArmourToHero has to follow before the change shows on his body. A new costume
 * runs the whole path: the worn pieces are made again, then the wigs, then the look is applied.
 * DetachAllArmour and AttachAllArmour go around a swap of his body and leave the slots as they
 * are.
 */
namespace Zandrofex.Game.Heroes;

// Putting pieces and wigs on, and the look that they add up to.
public sealed partial class HeroArmourController
{
    private readonly ArmourPiece?[] armourPieces = new ArmourPiece?[ArmourPieceId.Count.Int()];
    private readonly ArmourPiece?[] wigs = new ArmourPiece?[WigId.Count.Int()];

    private Material? bodyMaterial;
    private Material? bodyMaterialSource;

    public event Action? onArmourChanged;

    /// <summary>What he wears, by <see cref="ArmourPieceId"/>.</summary>
    public IReadOnlyList<ArmourPiece?> ArmourPieces => armourPieces;

    public bool HasArmourPiece(ArmourPieceId id) => id is >= 0 and < ArmourPieceId.Count && armourPieces[id.Int()].Exists();

    public void AddArmourPiece(ArmourPieceId id)
    {
        // The old instance goes first, or it would stay in the scene with no slot pointing to it.
        RemoveArmourPiece(id, flyOffEffect: false);
        armourPieces[id.Int()] = Make(costume.ArmourPieces?[id.Int()]);
        AttachArmourPiece(id);
    }

    public void RemoveArmourPiece(ArmourPieceId id, bool flyOffEffect)
    {
        if (!HasArmourPiece(id))
            return;
        // The effect is made from the piece's own fields, so it has to come before the piece is
        // destroyed.
        if (flyOffEffect)
            armourPieces[id.Int()]!.SpawnFlyOffEffect(hero);
        Discard(ref armourPieces[id.Int()]);
    }

    public void AttachArmourPiece(ArmourPieceId id)
    {
        if (armourPieces[id.Int()] is { } piece)
            Wear(piece, id == ArmourPieceId.Helmet ? hero.GetHelmetOffset(piece.attachPoint) : Vector3.Zero);
    }

    public void AddWig(WigId id)
    {
        RemoveWig(id);
        Wear(wigs[id.Int()] = Make(costume.Wigs?[id.Int()]));
    }

    public void RemoveWig(WigId id) => Discard(ref wigs[id.Int()]);

    public void AddWigs()
    {
        for (var id = WigId.FullWig; id < WigId.Count; id++)
            AddWig(id);
    }

    public void AttachAllArmour()
    {
        for (var id = ArmourPieceId.Naked; id < ArmourPieceId.Count; id++)
            AttachArmourPiece(id);
        foreach (var wig in wigs)
            Wear(wig);
    }

    /// <summary>Parks everything on this object, while his body is changed.</summary>
    public void DetachAllArmour()
    {
        foreach (var piece in armourPieces.Concat(wigs).OfType<ArmourPiece>())
        {
            hero.rendererExtra.StopControllingVisibility(piece.renderers);
            piece.Attach(Transform);
        }
    }

    public void ApplyArmourToHero()
    {
        // Slot order runs from the skin outwards, so Find gives the innermost match and FindLast
        // the outermost.
        var worn = armourPieces.OfType<ArmourPiece>().ToList();
        var suit = armourPieces[ArmourPieceId.RoboVexmor.Int()];
        // The suit hides the other pieces but leaves them in their slots, so they show again once
        // it is removed.
        foreach (var piece in worn)
            piece.ShowAttachment(suit is null || piece == suit);
        var fittingWig = worn.LastOrDefault()?.wigId ?? WigId.FullWig;
        for (var id = WigId.FullWig; id < WigId.Count; id++)
            wigs[id.Int()]?.ShowAttachment(id == fittingWig);

        if (worn.Find(piece => piece.heroAvatar.Exists())?.heroAvatar is { } avatar)
            avatar.SetAvatar();
        else
            hero.ResetHeroAvatar();

        // Mesh and material come from the same piece. If the helmet has only a mesh, the material
        // is the default one, even when the kevlar below has its own.
        var look = worn.FindLast(piece => piece.material is not null || piece.heroMesh is not null);
        Paint(look?.material ?? defaultArmour.material ?? Material.Default);
        hero.Renderer.SharedMesh = look?.heroMesh ?? defaultArmour.heroMesh;
        onArmourChanged?.Invoke();
    }

    public void OnCostumeChanged()
    {
        for (var id = ArmourPieceId.Naked; id < ArmourPieceId.Count; id++)
        {
            // An empty slot stays empty, so a new costume can't give lost armour back.
            if (HasArmourPiece(id))
                AddArmourPiece(id);
        }
        AddWigs();
        ApplyArmourToHero();
    }

    /// <summary>His body has a copy of the material, because his muzzle flashes light it.</summary>
    private void Paint(Material source)
    {
        var (lightTexture, lightStrength) = (Constants.ShaderProperties.MuzzleLightTextureId, Constants.ShaderProperties.MuzzleLightStengthId);
        var previous = hero.Renderer.SharedMaterial;
        if (bodyMaterial is null || source != bodyMaterialSource)
            (bodyMaterial, bodyMaterialSource) = (source.Clone(), source);
        // Carries the light values over from the material in use, so a flash doesn't break off
        // when the outfit changes.
        bodyMaterial.SetTexture(lightTexture, previous.GetTexture(lightTexture));
        bodyMaterial.SetFloat(lightStrength, previous.GetFloat(lightStrength));
        hero.Renderer.SharedMaterial = bodyMaterial;
    }

    private ArmourPiece? Make(ArmourPiece? template)
    {
        var piece = template.OrNull()?.Instantiate(Transform);
        piece?.SceneObject.SetLayerRecursively(hero.SceneObject.Layer);
        return piece;
    }

    private void Wear(ArmourPiece? piece, Vector3 offset = default)
    {
        if (piece is null)
            return;
        piece.Attach(hero.GetAttachPoint(piece.attachPoint), offset);
        hero.rendererExtra.ControlVisibility(piece.renderers);
    }

    private void Discard(ref ArmourPiece? slot)
    {
        if (slot.Exists())
        {
            // The renderers are released while the piece still exists, so rendererExtra isn't left
            // holding destroyed ones.
            hero.rendererExtra.StopControllingVisibility(slot.renderers);
            slot.SceneObject.Destroy();
        }
        slot = null;
    }
}
