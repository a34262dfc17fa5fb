namespace Zandrofex.Game.Levels;

/// <summary>Buffers that the per-frame physics queries share, and ways to put hits in order of distance.</summary>
public static class PhysicsNoAllocHelper
{
    private const int BufferLength = 10;

    public static readonly RayHit[] raycastResults = new RayHit[BufferLength];
    public static readonly Collider[] overlapResults = new Collider[BufferLength];

    /// <summary>Hits at equal distances keep their order.</summary>
    public static void SortByDistance(RayHit[] array, int count)
    {
        for (var next = 1; next < count; next++)
        {
            for (var i = next; i > 0 && array[i - 1].Distance > array[i].Distance; i--)
                (array[i - 1], array[i]) = (array[i], array[i - 1]);
        }
    }

    /// <summary>Gives the new count. The array must have room for one more.</summary>
    public static int InsertDistanceOrdered(RayHit[] array, int count, RayHit newHit)
    {
        var slot = count;
        for (; slot > 0 && array[slot - 1].Distance >= newHit.Distance; slot--)
            array[slot] = array[slot - 1];
        array[slot] = newHit;
        return count + 1;
    }
}
