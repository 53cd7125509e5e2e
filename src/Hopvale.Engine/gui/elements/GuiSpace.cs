/*
 * Fills spare room in a layout by stretching, and shows nothing itself.
 */
namespace Hopvale.Engine;

sealed class GuiSpace : GuiElement
{
    protected override bool stretches => true;
}
