namespace Hopvale;

/// <summary>The end pause, which leaves the screen to the fall or the fireworks.</summary>
public sealed class EndStartUI : UIBehavior<EndStartUI.UIData>
{
    public sealed class UIData : EndUI.UIData.Sub
    {
        public enum Property { endStart }

        public readonly VO<ReferenceData<EndStart>> endStart;

        public UIData() => endStart = new(this, (byte)Property.endStart, default);

        public override End.Sub.Type getType() => End.Sub.Type.Start;

        public override bool processEvent(GuiEvent e) => false;
    }
}
