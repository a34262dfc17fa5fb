/*
 * Holds one bound call and makes it by reflection. InitialiseSubListener finds the target object
 * and then the component on it, InitialiseParameters turns the stored parameters into plain
 * arguments, and Fire hands both to BoundMethod. A call without a target is skipped and one that
 * throws is logged, so neither stops the invoker's remaining calls. FindProblem makes the same
 * checks ahead of time, without calling the method or binding the target.
 */
namespace Zandrofex.Game.Foundation;

public partial class Invoker
{
    /// <summary>One call: a target, a method and its arguments.</summary>
    public sealed class Listener
    {
        public SceneObject? listener;

        /// <summary>The unique tag by which the target object is found when <see cref="listener"/> is empty.</summary>
        public string listenerTag = "";

        /// <summary>
        /// Bound directly, or replaced by the component found whenever subListenerTypeName is
        /// given.
        /// </summary>
        public Component? subListener;

        /// <summary>The type by which the target component is found on the target object.</summary>
        public string subListenerTypeName = "";

        /// <summary>The method as messages show it.</summary>
        public string methodName = "";

        /// <summary>
        /// The name that reflection looks up.
        /// </summary>
        public string methodNameSimple = "";

        [Authored] private Parameter[]? internal_parameters;
        private object?[] internalInvokeParameters = [];
        /// <summary>
        /// Starts true so that authored parameters, which do not pass through the setter, are
        /// converted on first use.
        /// </summary>
        private bool parametersDirty = true;

        /// <summary>
        /// Only assigning the array marks the arguments for conversion. After changing a Parameter
        /// inside it, assign the array again, or the next call still passes the old values.
        /// </summary>
        public Parameter[]? parameters
        {
            get => internal_parameters;
            set
            {
                internal_parameters = value;
                parametersDirty = true;
            }
        }

        /// <summary>Finds the target object. Gives an error message, or the empty string.</summary>
        public string InitialiseListener(string invokerName = "")
        {
            // The target may have been bound before it was attached.
            listener ??= subListener?.SceneObject;
            // Without a tag there is nothing to search by, so a missing target is no error here
            // and Fire skips the call.
            if (listener.Exists() || listenerTag.Length == 0)
                return "";

            if (!Tags.IsDefined(listenerTag))
                return $"Invoker {invokerName}: No tag exists called {listenerTag}.";

            listener = CachedUniqueTagObjectMap.GetObject(listenerTag);
            return listener is null ? $"Invoker {invokerName}: No GameObject tagged {listenerTag}." : "";
        }

        public void InitialiseSubListener(string invokerName = "")
        {
            if (InitialiseListener(invokerName) is { Length: > 0 } problem)
                Log.Error(problem);

            // With no type name the component that was bound directly stays.
            if (listener.Exists() && subListenerTypeName.Length > 0)
                subListener = BoundTypes.FindComponent(listener, subListenerTypeName);
        }

        public void InitialiseParameters(string invokerName = "")
        {
            if (!parametersDirty)
                return;

            // The values are read once and reused by each later Fire until parameters is assigned
            // again.
            if (parameters is not null)
                internalInvokeParameters = Array.ConvertAll(parameters, parameter => parameter.GetValue(invokerName));
            parametersDirty = false;
        }

        public void Fire(string invokerName, bool debugEvent)
        {
            // Arguments are converted only for a call that can be made. The overload below repeats
            // the test and gives the warning.
            if (listener.Exists() && subListener.Exists())
                InitialiseParameters(invokerName);
            Fire(invokerName, debugEvent, internalInvokeParameters);
        }

        /// <summary>
        /// Passes the caller's own arguments in place of the stored ones.
        /// </summary>
        public void Fire(string invokerName, bool debugEvent, object?[] invokeParameters)
        {
            if (!listener.Exists() || !subListener.Exists())
            {
                if (debugEvent)
                    Log.Warning($"Invoker {invokerName}: contains a null event listener.");
                return;
            }

            if (debugEvent)
            {
                var count = $"{invokeParameters.Length}{(invokeParameters.Length == 1 ? "parameter" : "parameters")}";
                Log.Info($"Invoker {invokerName}: Invoking {methodName} on {listener.Name}'s Component {subListener.GetType().Name} with {count}.");
            }

            try
            {
                // Throws when no overload fits, and lets the method's own exception through
                // unwrapped, so the log below shows the real failure.
                BoundMethod.Call(subListener, methodNameSimple, invokeParameters);
            }
            catch (Exception failure)
            {
                Log.Error($"{failure.Message}\n{failure.StackTrace}");
            }
        }

        /// <summary>What would keep this call from being made, or null.</summary>
        public string? FindProblem()
        {
            if (listener is null && listenerTag.Length > 0 && !Tags.IsDefined(listenerTag))
                return $"No tag exists called {listenerTag}, on which to call {methodNameSimple}.";

            if (TargetType() is not { } target)
                return $"There is no component {subListenerTypeName} on which to call {methodNameSimple}.";

            // Tested before the values are read, because GetValue logs an error for a parameter
            // without a kind.
            if (parameters?.Any(parameter => !parameter.IsSet) ?? false)
                return $"An argument of {target.Name}.{methodNameSimple} is not set.";

            object?[] arguments = [.. (parameters ?? []).Select(parameter => parameter.GetValue(methodName))];
            // Uses the lookup that Call uses, so overloads and optional arguments are judged
            // alike.
            return BoundMethod.Find(target, methodNameSimple, arguments) is null ? BoundMethod.Missing(target, methodNameSimple, arguments) : null;
        }

        /// <summary>
        /// Resolves the type in the order of binding: the direct component, the given object, then
        /// the tag. Null means that no component was found to call.
        /// </summary>
        private Type? TargetType()
        {
            if (subListenerTypeName.Length == 0)
                return subListener is { SceneObject: not null } ? subListener.GetType() : null;

            if (listener is not null)
                return BoundTypes.FindComponent(listener, subListenerTypeName)?.GetType();

            if (listenerTag.Length == 0)
                return null;

            // The tagged object may belong to a scene that is not loaded now.
            return CachedUniqueTagObjectMap.GetObject(listenerTag) is { } tagged
                ? BoundTypes.FindComponent(tagged, subListenerTypeName)?.GetType()
                : BoundTypes.Find(subListenerTypeName);
        }
    }
}
