namespace FileSystem;

/// <summary>A dialog that asks for a name. It follows the text and button sizes of the settings.</summary>
public abstract class NameDialogUI<D>() : DialogUI<D>(KeyCode.O) where D : DialogData
{
    public static readonly TxtLanguage txtOK = new("OK", vi: "Đồng Ý");

    public Label? lbName;

    public Label? tvOK => tvAccept;

    public override void onAddCallBack<M>(M added)
    {
        if (added is D) watch(Settings.get());
    }

    /// <summary>The distances count from the foot of the title, which is as high as a button.</summary>
    protected void layOut(Transform? field, float fieldY, float buttonsY, float bottomY)
    {
        var settings = Settings.get();
        var titleHeight = settings.getButtonSize();
        placeAt(fieldY, lbName?.transform, field);
        placeAt(buttonsY, btnAccept?.transform.parent);
        if (contentContainer != null) UIRectTransform.SetHeight(contentContainer, titleHeight + bottomY);
        settings.setTitleTextSize(lbTitle);
        settings.setLabelTextSize(lbName);

        void placeAt(float y, params Transform?[] parts)
        {
            foreach (var part in parts.OfType<RectTransform>()) UIRectTransform.SetPosY(part, titleHeight + y);
        }
    }

    /// <summary>Runs a change of the device, and tells the user when the device refuses it.</summary>
    protected static void attempt(System.Action change, string failureMessage)
    {
        try
        {
            change();
        }
        catch (Exception refusal) when (Files.isRefusal(refusal))
        {
            Log.error(refusal.Message);
            Toast.showMessage(failureMessage);
        }
    }
}
