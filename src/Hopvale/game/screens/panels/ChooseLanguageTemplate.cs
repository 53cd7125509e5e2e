/*
 * Builds the language card with its back button, title and two language buttons. The local
 * function choice makes both buttons, each with a tick that shows while the button is not
 * interactable. ChooseLanguageUI disables the button of the language in use, so the tick marks the
 * current language with no state of its own.
 */
namespace Hopvale;

public static class ChooseLanguageTemplate
{
    public static readonly Template<ChooseLanguageUI> Panel = Template.of<ChooseLanguageUI>("Language", (view, root) =>
    {
        root.backdrop(Theme.Scrim);
        var card = root.card(Place.centre(380, 290));
        card.add<PopIn>();
        card.button("Back", Icons.Back, Theme.Quiet, Place.topLeft(52, 52, 20, 20), view.onClickBtnBack);
        view.lbTitle = card.label(Theme.Title, Place.top(52, 20, left: 80, right: 80));
        view.btnEnglish = choice(SettingsUI.txtLanguageStateEnglish, y: 104, view.onClickBtnEnglish);
        view.btnVietnamese = choice(SettingsUI.txtLanguageStateVietnamese, y: 188, view.onClickBtnVietnamese);

        Button choice(TxtLanguage name, float y, Action onClick)
        {
            var place = Place.topCentre(300, 68, y: y);
            var button = card.button(name, Theme.Secondary, place, onClick);

            // Beside the button, not on it, or it would be greyed along with it.
            var tick = card.node("Tick", place)
                .image(Sprite.circle, Theme.Green, Place.right(36, 36, 14, 2)).sceneObject;
            tick.icon(Icons.Check, Theme.White, Place.fill(7));
            // Put on the card and not on the tick, so that it does not depend on the object it
            // switches off.
            card.add(new ShownWhile(tick, () => !button.interactable));
            return button;
        }
    });

    sealed class ShownWhile(SceneObject target, Func<bool> condition) : Component
    {
        /// <summary>
        /// Reads the condition at each late step, so the tick follows the button whatever changed
        /// it.
        /// </summary>
        public override void lateFrameStep() => target.setActive(condition());
    }
}
