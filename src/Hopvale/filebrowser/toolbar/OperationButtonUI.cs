/*
 * Turns the browser's current action into the caption and the effect of one toolbar button. On
 * each redraw the base class passes that action to faceFor, which enables the button when files
 * are selected or its own kind of operation is in process. press reads the same action, and either
 * hands an idle browser to the subclass's pressIdle or tells the running operation to stop.
 */
namespace FileSystem;

/// <summary>The captions of an <see cref="OperationButtonUI{D}"/>, in the order of an operation's life.</summary>
public sealed record OperationTexts(
    TxtLanguage nothingSelected, TxtLanguage ready, TxtLanguage starting, TxtLanguage workingOn, TxtLanguage working,
    TxtLanguage succeeded, TxtLanguage failedOn, TxtLanguage failed, TxtLanguage otherOperation);

/// <summary>The button of one kind of operation. While that runs, it reports progress and offers to stop.</summary>
public abstract class OperationButtonUI<D>(ActionEdit.Action kind, KeyCode key, OperationTexts texts)
    : ToolbarButtonUI<D>(key) where D : BrowserButtonData
{
    static readonly TxtLanguage txtCancel = new("cancel", vi: "huỷ");
    static readonly TxtLanguage txtFail = new("fail", vi: "thất bại");

    protected void press()
    {
        switch (browser?.action.v)
        {
            case ActionNone idle: pressIdle(idle); break;
            // An edit of another kind, or one that is starting or has ended, matches no case, so
            // the press does nothing.
            case ActionEdit { state.v: ActionEditProcess process } edit when edit.action.v == kind:
                // This only raises a flag on the component that does the work; the action and its
                // state stay as they are here.
                process.findCallBack<ActionEditProcessUpdate>().orLogNull("actionEditProcessUpdate")?.stop = true;
                break;
        }
    }

    protected abstract void pressIdle(ActionNone idle);

    /// <summary>
    /// The order of the arms matters: the second takes edits of other kinds, so the third sees only
    /// this button's own. A null action and an empty selection both end in the last arm.
    /// </summary>
    protected override Face faceFor(Action? action) => action switch
    {
        ActionNone { selectFiles.vs.Count: > 0 } => new(true, texts.ready.get()),
        ActionEdit edit when edit.action.v != kind => new(false, texts.otherOperation.get()),
        ActionEdit edit => new(edit.state.v is ActionEditProcess, describe(edit)),
        _ => new(false, texts.nothingSelected.get()),
    };

    /// <summary>
    /// With 5 files in the edit and 3 left in the process, the first is the current one and waiting
    /// holds 2, so the caption counts (3/5). The arms that name a file come before the plain ones,
    /// which catch an empty list or a missing failFile.
    /// </summary>
    string describe(ActionEdit edit) => edit.state.v switch
    {
        ActionEditProcess { files.vs: [{ } item, .. var waiting] } when edit.files.vs.Count is var count =>
            $"{texts.workingOn.get()} {item.name} ({count - waiting.Count}/{count}), {txtCancel.get()}?",
        ActionEditProcess => texts.working.get(),
        ActionEditSuccess => texts.succeeded.get(),
        ActionEditFail { failFile.v: { } item } => $"{texts.failedOn.get()} {item.name} {txtFail.get()}",
        ActionEditFail => texts.failed.get(),
        _ => texts.starting.get(),
    };
}
