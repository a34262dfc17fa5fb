/*
 * Groups the assets of one suit, and Copy overwrites all of them, even with null, so nothing of
 * the former look stays behind.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>The look of a suit of body armour.</summary>
public sealed class Kevlar
{
    public Mesh? kevlarMesh;
    public Texture? kevlarWrap;
    public Material? kevlarMaterial;
    public SceneObject? impactEffect;

    public void Copy(Kevlar other) =>
        (kevlarMesh, kevlarWrap, kevlarMaterial, impactEffect) = (other.kevlarMesh, other.kevlarWrap, other.kevlarMaterial,
            other.impactEffect);
}
