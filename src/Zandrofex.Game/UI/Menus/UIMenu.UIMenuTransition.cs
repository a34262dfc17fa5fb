/*
 * Starts a menu's clips for one type of transition and reports how long they last.
 * UIMenu.Transition calls Trigger on each entry of the wanted type and keeps the longest time. For
 * an exit that time delays the switching off, so 0, as from a missing animator, lets the menu go
 * at once.
 */
namespace Zandrofex.Game.UI;

public sealed partial class UIMenu
{
    /// <summary>The clips with which a menu answers one type of transition, one for each layer of its animator.</summary>
    public sealed class UIMenuTransition
    {
        public UIMenuManager.TransitionType transitionType;
        public AnimationClip?[]? onAnimations;
        public AnimationClip?[]? offAnimations;

        /// <summary>The menu leaves by playing its entrance backwards.</summary>
        public bool reverseOnForOffTransitions;

        public UIMenuTransition()
        {
        }

        public UIMenuTransition(UIMenuManager.TransitionType transitionType, AnimationClip?[]? newOnAnimations, AnimationClip?[]? newOffAnimations) =>
            (this.transitionType, onAnimations, offAnimations) = (transitionType, newOnAnimations, newOffAnimations);

        public enum Direction
        {
            On,
            Off,
        }

        /// <summary>Gives the length of the longest clip.</summary>
        public float Trigger(Animator? target, Direction direction, bool debugTransition)
        {
            if (!target.Exists())
            {
                Log.Error($"Target Animation component is null for transition {transitionType}. Animation aborted.");
                return 0f;
            }

            var backwards = direction == Direction.Off && reverseOnForOffTransitions;
            if (backwards && offAnimations is { Length: > 0 })
                Log.Warning($"Off Transition defined but using reversed On as Off Transitions. Off transitions overridden. {target}");

            // Only a null array ends here; an empty one goes on to the animator.
            if ((direction == Direction.On || backwards ? onAnimations : offAnimations) is not { } clips)
            {
                if (debugTransition)
                    Log.Warning($"{nameof(Animator)} {target.SceneObject.Name} transition {transitionType}+{direction} has no animations defined.");
                return 0f;
            }

            var seconds = target.PlayOnLayers(clips, backwards ? 1f : 0f);
            // A reversed exit starts at 1, the clips' end, and runs at -1 towards their start. The
            // speed is set on every play, because a -1 left by such an exit would turn the next
            // entrance backwards.
            target.SetFloat(MENU_SPEED, backwards ? -1f : 1f);
            target.Update(0f);
            return seconds;
        }
    }
}
