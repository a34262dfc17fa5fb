namespace Zandrofex.Game.UI;

/// <summary>Orders the hits of a ray: listed layers first, in the order of the list, and then the nearest.</summary>
public sealed class HitComparer(List<int> layers) : IComparer<RayHit>
{
    public int Compare(RayHit hit1, RayHit hit2) =>
        UIElementManager.CompareLayerPriority(hit1, hit2, layers) is not 0 and var order ? order : hit1.Distance.CompareTo(hit2.Distance);
}
