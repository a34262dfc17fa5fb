namespace Zandrofex.Game.PublisherSdk;

/// <summary>One entry of a weighted table.</summary>
public sealed record TarveshSDK_ChanceBase(int ind, float Chance);

/// <summary>Draws, shuffles and layout helpers.</summary>
public static class TarveshSDK_OtherTool
{
    /// <summary>The position of the drawn entry, or 0 if none can be drawn.</summary>
    public static int getChanceByRateTable(IReadOnlyList<TarveshSDK_ChanceBase> table)
    {
        var drawn = Rng.Range(0f, table.Sum(entry => entry.Chance));
        var sum = 0f;
        for (var i = 0; i < table.Count; i++)
        {
            sum += table[i].Chance;
            if (drawn < sum)
                return i;
        }

        return 0;
    }

    public static List<T> RandomList<T>(List<T> list)
    {
        Shuffle(list);
        return list;
    }

    public static T[] RandomList<T>(T[] array)
    {
        Shuffle(array);
        return array;
    }

    /// <summary>The local position that puts <paramref name="self"/> on a point of the goal's space.</summary>
    public static Vector3 relativeOtherPo(Transform goal, Transform self, Vector3 po) =>
        self.Parent?.InverseTransformPoint(goal.TransformPoint(po)) ?? goal.TransformPoint(po);

    public static string GetCurSceneName() => SceneLoader.Active.Name;

    /// <summary>A side that is not above 0 stays as it is.</summary>
    public static void setHOrW(CanvasRect rect, float H, float W) => rect.Size = new Vector2(W > 0f ? W : rect.Size.X, H > 0f ? H : rect.Size.Y);

    public static void setHOrW(Transform transform, float H, float W)
    {
        if (transform.Get<CanvasRect>() is { } rect)
            setHOrW(rect, H, W);
    }

    public static void setOpacity<T>(T gra, float opa) where T : CanvasElement => gra.Alpha = opa;

    /// <summary>Makes a container show exactly so many items, reusing its children and hiding those left over.</summary>
    public static List<SceneObject> cloneItemsPool(SceneObject pre, Transform pa, int num)
    {
        while (pa.ChildCount < num)
            pre.Instantiate().Transform.SetParent(pa);
        var items = pa.Children.ToArray().Select(child => child.SceneObject).ToList();
        foreach (var (index, item) in items.Index())
            item.SetActive(index < num);
        return [.. items.Take(num)];
    }

    /// <summary>Sets the drawing order of a grid, row by row.</summary>
    public static void SetSlib(IEnumerable<Transform> list, bool isRightHigher, bool isDownHeigher)
    {
        var ordered = list
            .OrderBy(item => (int)item.LocalPosition.Y * (isDownHeigher ? -1 : 1))
            .ThenBy(item => (int)item.LocalPosition.X * (isRightHigher ? 1 : -1));
        foreach (var (index, item) in ordered.Index())
            item.SiblingIndex = index;
    }

    public static bool JudgeLetterAndNum(string? str) => !string.IsNullOrEmpty(str) && str.All(char.IsAsciiLetterOrDigit);

    private static void Shuffle<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var other = Rng.Range(0, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
