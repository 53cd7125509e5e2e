namespace FileSystem;

/// <summary>A button that marks the selection for pasting, or takes its own mark off again.</summary>
public abstract class MarkButtonUI<D>(
    ActionNone.State mark, ActionEdit.Action kind, OperationTexts texts, TxtLanguage unmark)
    : OperationButtonUI<D>(kind, KeyCode.C, texts) where D : BrowserButtonData
{
    protected override void pressIdle(ActionNone idle)
    {
        if (idle.selectFiles.vs.Count > 0) idle.state.v = idle.state.v == mark ? ActionNone.State.None : mark;
    }

    protected override Face faceFor(Action? action) =>
        action is ActionNone { selectFiles.vs.Count: > 0 } idle && idle.state.v == mark
            ? new(true, unmark.get())
            : base.faceFor(action);
}
