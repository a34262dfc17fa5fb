namespace Zandrofex.Game.UI;

public sealed partial class UIMenuManager
{
    private const string resoucesFlodelPath = "UIPanel/";

    private readonly Dictionary<string, UIMenu> menusDirectory = [];
    private readonly Dictionary<string, int> menuNameToIndexDic = [];

    // The callbacks that wait for each panel that is on its way.
    private readonly Dictionary<string, List<Action?>> resourceRequestDic = [];

    public static bool AreUIMenusTheSame(UIMenu? one, UIMenu? two) => NameOf(one) == NameOf(two);

    public UIMenu? GetMenu(string? name) => name is null ? null : menusDirectory.GetValueOrDefault(name).OrNull();

    /// <summary>The registered menu that has the same name.</summary>
    public UIMenu? GetUIMenuInstance(UIMenu? menuOrPrefab) => GetMenu(NameOf(menuOrPrefab));

    public UIMenu? GetMenuPrefab(string? name) => Array.Find(menusPrefabs, slot => slot.Exists() && slot.Name == name)?.Get<UIMenu>();

    public UIMenu? GetMenuPrefab(UIMenu? menu) => GetMenuPrefab(NameOf(menu));

    /// <summary>A new instance under this root. It is not registered.</summary>
    public UIMenu? InstanceMenu(SceneItem? template)
    {
        if (!template.Exists())
            return null;

        var menu = ObjectPoolManager.InstantiateChild<UIMenu>(template.SceneObject, menuTransform ?? Transform, resetLocalTransform: false);
        menu?.SetCurrentMenuManager(this);
        return menu;
    }

    /// <summary>
    /// Calls back once the panel is registered, at once if it already is. Showing it is left to the callback.
    /// <paramref name="index"/> is its place among its siblings and in <see cref="menusPrefabs"/>.
    /// </summary>
    public void LoadPanel(string menuName, int index, Action? callBack)
    {
        if (GetMenu(menuName) is not null)
        {
            callBack?.Invoke();
        }
        else if (index < 0)
        {
            Log.Error($"The panel {menuName} cannot be loaded: it has no slot.");
        }
        else if (resourceRequestDic.TryGetValue(menuName, out var waiting))
        {
            // The same request twice, as from a double click, is answered once.
            if (!waiting.Contains(callBack))
                waiting.Add(callBack);
        }
        else
        {
            resourceRequestDic[menuName] = [callBack];
            StartRoutine(LoadAndRegister(menuName, index));
        }
    }

    /// <summary>Destroys a loaded panel at once. If it is on the stack, its entry stays there as none.</summary>
    public void UnLoadPanel(string menuName)
    {
        menusDirectory.Remove(menuName);
        if (!menuNameToIndexDic.Remove(menuName, out var slot))
            return;

        var panel = menusPrefabs[slot];
        menusPrefabs[slot] = null;
        panel?.DestroyNow();
    }

    private static string? NameOf(UIMenu? menu) => menu.OrNull()?.SceneObject.Name;

    private void RegisterMenus()
    {
        foreach (var menu in menus.OfType<UIMenu>())
            Register(menu);

        if (!preInstanceMenus)
            return;

        foreach (var template in menusPrefabs.OfType<SceneObject>())
        {
            if (template.Get<UIMenu>() is null)
                Log.Error($"{template.Name} does not have a UIMenu component.");
            else if (InstanceMenu(template) is { } menu)
                Register(menu);
        }
    }

    private void Register(UIMenu menu)
    {
        var name = menu.SceneObject.Name;
        if (GetMenu(name) is not null)
        {
            Log.Error($"{nameof(UIMenuManager)} already has a menu named {name}. The menu will be skipped.");
            return;
        }

        menusDirectory[name] = menu;
        menu.SetCurrentMenuManager(this);
    }

    private IEnumerator<Wait> LoadAndRegister(string menuName, int index)
    {
        var request = ResourceFolders.LoadLater<UIMenu>(resoucesFlodelPath + menuName);
        yield return Wait.Until(() => request.IsDone);

        resourceRequestDic.Remove(menuName, out var callBacks);
        if (InstanceMenu(request.Result) is not { } panel)
        {
            Log.Error($"The panel {menuName} cannot be loaded: there is no menu at {resoucesFlodelPath}{menuName}.");
            yield break;
        }

        panel.SceneObject.Name = menuName;
        panel.Transform.SiblingIndex = index;
        menuNameToIndexDic[menuName] = Store(panel.SceneObject, index);
        Register(panel);
        foreach (var callBack in callBacks!.OfType<Action>())
            Log.Guard(callBack, this);
    }

    /// <summary>Takes a new slot if the wanted one is missing or holds another menu, which would otherwise be lost.</summary>
    private int Store(SceneObject panel, int slot)
    {
        if (slot < menusPrefabs.Length && menusPrefabs[slot].Exists())
            slot = Array.IndexOf(menusPrefabs, null) is >= 0 and var free ? free : menusPrefabs.Length;
        if (slot >= menusPrefabs.Length)
            Array.Resize(ref menusPrefabs, slot + 1);
        menusPrefabs[slot] = panel;
        return slot;
    }
}
