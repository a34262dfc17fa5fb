namespace Zandrofex.Offline;

/// <summary>A dialog of the host app. It lies over everything, runs in real time, and answers exactly once; Escape says no.</summary>
public abstract class HostDialog : Component
{
    private const int SortingOrder = 100;
    private const float EntranceSeconds = 0.2f;

    private Action<bool>? answered;

    protected static T Open<T>(Action<bool> answered) where T : HostDialog, new()
    {
        var root = new SceneObject(typeof(T).Name);
        root.KeepAcrossScenes();
        root.Add(new ScreenCanvas { SortingOrder = SortingOrder });
        root.Add<CanvasScaler>();
        // Over the game's popup that has already dimmed the screen, its shade adds nothing, where its own on top left it almost black.
        root.AddShade(DialogParts.PopupDimming);
        return root.Add(new T { answered = answered });
    }

    protected SceneObject PopUpCard((float, float) size, (string, string) title)
    {
        var card = SceneObject.AddCard(size, title);
        card.Transform.LocalScale = new Vector3(0.7f);
        card.Transform.TweenScale(1f, EntranceSeconds).WithEase(Ease.OutBack).InRealTime();
        return card;
    }

    protected void Accept() => Answer(true);

    protected void Decline() => Answer(false);

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape))
            Decline();
    }

    private void Answer(bool yes)
    {
        answered?.Invoke(yes);
        answered = null;
        SceneObject.Destroy();
    }
}
