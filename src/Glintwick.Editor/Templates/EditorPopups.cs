/*
 * Adds the question about unsaved edits to the popup list. Register files the Changes method under
 * the popup's type, and Changes builds the frame, hands its texts to the popup and ties each
 * button to one of the popup's events.
 */
namespace Glintwick.Editor;

/// <summary>Asks what becomes of a level's edits: Save (OK), Discard (negative) or Cancel (close).</summary>
public sealed class PopupDiscardChanges : PopupCommon;

/// <summary>The editor's own popup, in the look of the game's questions.</summary>
public static class EditorPopups
{
    public const PopupType DiscardChanges = PopupType.PopupEditorChanges;

    private const float Width = 540, Height = 480, ButtonWidth = 150, ButtonPitch = 164;

    public static void Register(PopupList list)
    {
        // The editor's scene registers on each build, so an entry that is already there is kept.
        if (list.GetPopup(DiscardChanges) is null)
            list.Register(DiscardChanges, Changes);
    }

    private static PopupDiscardChanges Changes()
    {
        var popup = new PopupDiscardChanges();
        var frame = new PopupFrame(popup, "Unsaved changes", Width, Height);
        frame.Root.Picture("widgets/well", 0, 36, Width - 76, 272);
        frame.PopIn(frame.Root.Icon("icons/warning", 0, 104, 88).Node);
        (popup.TextTitle, popup.TextMessage) = (frame.Title, frame.Root.Sentence("", 30, 0, -18, Width - 116, 140));
        // A pitch of 164 with buttons 150 wide leaves 14 between neighbours.
        frame.Button("Save", -ButtonPitch, frame.ButtonRow, ButtonWidth, popup.OnEventOK);
        frame.Button("Discard", 0, frame.ButtonRow, ButtonWidth, popup.OnEventNegative, Flavor.Pink);
        frame.Button("Cancel", ButtonPitch, frame.ButtonRow, ButtonWidth, popup.OnEventClose, Flavor.Blue);
        return popup;
    }
}
