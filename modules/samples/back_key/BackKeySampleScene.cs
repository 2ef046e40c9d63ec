/*
 * Hides the test popups at the start, then shows or hides them by index as their buttons are used.
 */
namespace Varnik.Module.Core;

/// <summary>The back-key demo. Entry i of each array serves test popup i.</summary>
public sealed class BackKeySampleScene : Component
{
    public required SceneObject[] testPopups;
    public required CustomUIButton[] popupCloseBtns;
    public required Button[] popupOpenBtns;

    public void OpenTestPopup(int idx) => testPopups[idx].SetActive(true);

    public void CloseTestPopup(int idx) => testPopups[idx].SetActive(false);

    protected override void OnCreate()
    {
        // Both button arrays need an entry for each popup, or the indexing throws.
        foreach (var (i, popup) in testPopups.Index())
        {
            popup.SetActive(false);
            popupOpenBtns[i].Clicked += () => OpenTestPopup(i);
            popupCloseBtns[i].onRelease += () => CloseTestPopup(i);
        }
    }
}
