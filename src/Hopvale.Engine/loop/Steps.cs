/*
 * Decides which components a pass of the loop calls. A component's stepIndex is both its row in
 * the table and its bit in the running lists, with −1 for no row. add gives out the row,
 * setRunning flips the bits, and run walks the set bits of one hook. remove only empties the row,
 * so indices hold during a pass, until compact renumbers them between passes.
 */
using System.Reflection;

namespace Hopvale.Engine;

/// <summary>The hooks that the loop calls in passes, by their method names.</summary>
enum StepHook { onStarted, onInputEvent, frameStep, fixedStep, lateFrameStep, layoutStep, beforeCameraCull }

/// <summary>
/// The components that override a step hook, in creation order, with one bit a hook for each that is running.
/// Switching a component costs a bit flip, and a pass skips 64 idle components at a time.
/// </summary>
static class Steps
{
    static readonly StepHook[] Hooks = Enum.GetValues<StepHook>();
    static readonly Dictionary<Type, int> hooksByType = [];
    static readonly List<Component?> table = [];
    static readonly List<ulong>[] running = [.. Hooks.Select(_ => new List<ulong>())];
    static int holes;

    static Steps() => ProcessWide.onReset(() =>
    {
        // Components of the earlier app lose their index, or removing one later would empty a row
        // of the new table.
        foreach (var component in table) component?.stepIndex = -1;
        table.Clear();
        holes = 0;
        foreach (var bits in running) bits.Clear();
    });

    public static void add(Component component)
    {
        component.stepHooks = overriddenBy(component.GetType());
        // Without an onStarted of its own a component counts as started, so run never stops to
        // start it.
        component.isStarted = !has(component, StepHook.onStarted);
        if (component.stepHooks == 0) return;
        component.stepIndex = table.Count;
        table.Add(component);
        // A word serves 64 rows, so the 65th component adds one to every list; the lists stay
        // equally long.
        if (running[0].Count * 64 >= table.Count) return;
        foreach (var bits in running) bits.Add(0);
    }

    public static void remove(Component component)
    {
        if (component.stepIndex < 0) return;
        table[component.stepIndex] = null;
        component.stepIndex = -1;
        holes++;
    }

    public static void setRunning(Component component, bool isRunning)
    {
        if (component.stepIndex < 0) return;
        // The shift uses only the low six bits of the index: row 70 is bit 6 of word 1.
        var (word, bit) = (component.stepIndex >> 6, 1UL << component.stepIndex);
        foreach (var hook in Hooks)
        {
            if (!has(component, hook)) continue;
            // The onStarted bit is set only until the component has started, so that later passes
            // of that hook skip it.
            if (isRunning && !(hook == StepHook.onStarted && component.isStarted)) running[(int)hook][word] |= bit;
            else running[(int)hook][word] &= ~bit;
        }
    }

    /// <summary>Calls each running component once. One that is created during the pass waits for the next.</summary>
    public static void run(StepHook hook, Action<Component> call)
    {
        var bits = running[(int)hook];
        var end = table.Count;
        var isPaused = App.isPaused;
        for (var index = nextSet(bits, 0, end); index < end; index = nextSet(bits, index + 1, end))
        {
            // A removed component's bits stay set until compact, so an empty row can turn up here.
            if (table[index] is not { } component) continue;
            if (isPaused && hook != StepHook.layoutStep && !component.runsWhilePaused) continue;
            // Whichever pass reaches a component first starts it, so onStarted precedes its other
            // hooks even if it was created mid-frame.
            if (!component.isStarted) start(component);
            // Asked again because onStarted may just have switched the component off.
            if (component.isRunning) component.guard(call);
        }
    }

    /// <summary>Closes the holes that destroyed components left. Never during a pass.</summary>
    public static void compact()
    {
        // Waits until more than half the rows are holes: of 100 rows, 50 holes stay and 51 are
        // closed.
        if (holes * 2 <= table.Count) return;
        table.RemoveAll(static component => component == null);
        holes = 0;
        // The old bits belong to the old rows, so they are all cleared before setRunning sets them
        // anew.
        foreach (var bits in running)
            for (var word = 0; word < bits.Count; word++) bits[word] = 0;
        for (var index = 0; index < table.Count; index++)
        {
            if (table[index] is not { } component) continue;
            component.stepIndex = index;
            setRunning(component, component.isRunning);
        }
    }

    static void start(Component component)
    {
        // Set before setRunning, which then drops the onStarted bit.
        component.isStarted = true;
        setRunning(component, component.isRunning);
        component.guard(static self => self.onStarted());
    }

    static int nextSet(List<ulong> bits, int index, int end)
    {
        while (index < end)
        {
            // From row 70, word 1 is shifted by 6; if row 75 is the next one set, 5 zeros trail
            // and 70 + 5 is returned. An empty rest jumps to row 128. The result may lie past end,
            // which also ends the pass.
            var rest = bits[index >> 6] >> index;
            if (rest != 0) return index + BitOperations.TrailingZeroCount(rest);
            index = (index | 63) + 1;
        }
        return end;
    }

    static bool has(Component component, StepHook hook) => (component.stepHooks & 1 << (int)hook) != 0;

    static int overriddenBy(Type type)
    {
        // Reflection runs once per type; later components of that type take the stored mask.
        if (hooksByType.TryGetValue(type, out var mask)) return mask;
        foreach (var hook in Hooks)
        {
            Type[] parameters = hook == StepHook.onInputEvent ? [typeof(GuiEvent)] : [];
            var method = type.GetMethod(hook.ToString(), BindingFlags.Public | BindingFlags.Instance, parameters);
            if (method?.DeclaringType != typeof(Component)) mask |= 1 << (int)hook;
        }
        return hooksByType[type] = mask;
    }
}
