/*
 * Edits a career player's head, hair, facial hair and skin tone, writing each change straight into
 * his CustomData. SetEditPlayer must come before Populate, which fills the selectors and shows the
 * stored values. Selector changes and swipes both pass through Swipe to the Cycle methods, which
 * wrap round their lists, while toggles pass through OnTogglePressed; these paths store the value
 * first and invoke the callback last. Hair colours are stored in one order and shown in another,
 * so the tables stand between data and toggles in both directions.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Matches.Core;
using Accessory = SixthTackle.Game.Matches.Core.PlayerData.Accessory;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>The player's looks: head, skin tone, hair style and colour, and facial hair.</summary>
public sealed class EditPlayerAppearanceTab : Component
{
    /// <summary>The head-worn accessories.</summary>
    private const Accessory _headMask = Accessory.ScrumCap | Accessory.Headband;

    // The first face group has four hair colours and the table is its own inverse; the second has two.
    private static readonly int[] _hairColoursHead0 = [3, 1, 2, 0];
    /// <summary>
    /// Entries 2 and 3 fold onto 0 and 1, so a colour beyond this group's two still finds a usable
    /// toggle: colour 3 lights toggle 1.
    /// </summary>
    private static readonly int[] _hairColoursHead1 = [0, 1, 0, 1];

    // The hair colour kept when the face group changes, by the old colour.
    private static readonly int[] _hairColourRemap0To1 = [1, 1, 1, 0];
    /// <summary>
    /// Toggle 0 stays lit across a change of group: colour 3 of the first group becomes 0 in the
    /// second, and 0 goes back to 3. A round trip can still lose a colour, as 2 becomes 1 and then
    /// stays 1.
    /// </summary>
    private static readonly int[] _hairColourRemap1To0 = [3, 1, 2, 3];

    /// <summary>
    /// A position in HeadVarieties, not the model number held in the player's Head.
    /// </summary>
    private int _currentHead;
    private CareerPlayer? _player;
    private Action? _changedCallback;

    public Dropdown? HeadSelector { get; set; }

    public Dropdown? HairSelector { get; set; }

    public Dropdown? BeardSelector { get; set; }

    public ToggleGroup? SkinColourGroup { get; set; }

    /// <summary>Entry i is skin tone i.</summary>
    public IReadOnlyList<Toggle> SkinColours => SkinColourGroup?.Toggles ?? [];

    public ToggleGroup? HairColourGroup { get; set; }

    public IReadOnlyList<Toggle> HairColours => HairColourGroup?.Toggles ?? [];

    public List<HeadVariety> HeadVarieties { get; } = [];

    /// <summary>Entry i is hair style i; style 0 is none, and the last is barred under headgear.</summary>
    public List<string> HairNameKeys { get; } = [];

    /// <summary>Entry i is facial hair type i.</summary>
    public List<string> BeardNameKeys { get; } = [];

    public int CurrentHead => _currentHead;

    /// <summary>One head the editor offers: its face group, its model and what is worn on it.</summary>
    public sealed class HeadVariety
    {
        public string NameKey = "";
        public PlayerData.ModelGroup HeadType;
        public int HeadIndex;
        /// <summary>
        /// May hold only bits of _headMask, since SetHead compares it with the player's accessories
        /// under that mask.
        /// </summary>
        public Accessory Accessory;
    }

    public void SetEditPlayer(CareerPlayer player) => _player = player;

    public void SetCallback(Action callback) => _changedCallback = callback;

    public void Populate()
    {
        if (_player?.CustomData is not { } data)
        {
            return;
        }

        // The options go in before the values, because Show ignores an index beyond the selector's
        // options.
        HeadSelector?.SetOptions(HeadVarieties.Select(head => TermLabel.Shown(head.NameKey)));
        HairSelector?.SetOptions(HairNameKeys.Select(TermLabel.Shown));
        BeardSelector?.SetOptions(BeardNameKeys.Select(TermLabel.Shown));
        SetHead(data);
        SetSkinTone(data.SkinToneOverlay);
        SetHairStyle(data.HairStyle);
        SetHairColour(data.HairColour, data.FaceType);
        SetBeardStyle((int)data.FacialHair);
        EnableSecondFaceGroupColours(data.FaceType);
    }

    public void SetHead(PlayerData data)
    {
        // All three must agree, as entries may share a head model and differ in headgear or face
        // group. The mask leaves out the straps, which would otherwise spoil the match. With no
        // match, the earlier head stays current.
        int found = HeadVarieties.FindIndex(head => head.HeadIndex == data.Head && head.Accessory == (data.Accessories & _headMask) && head.HeadType == data.FaceType);
        if (found >= 0)
        {
            _currentHead = found;
            Show(HeadSelector, found);
        }
    }

    public void SetSkinTone(int index) => Select(SkinColourGroup, index);

    public void SetHairStyle(int index)
    {
        if (index >= 0 && index < HairNameKeys.Count)
        {
            Show(HairSelector, index);
        }
    }

    /// <summary>
    /// Turns a stored colour into a toggle position: colour 0 lights toggle 3 in the first face
    /// group but toggle 0 in the second. The clamp keeps a colour outside 0 to 3 from overrunning
    /// the table.
    /// </summary>
    public void SetHairColour(int colour, PlayerData.ModelGroup faceType) =>
        Select(HairColourGroup, (faceType == PlayerData.ModelGroup.BlackOrPacific ? _hairColoursHead1 : _hairColoursHead0)[Math.Clamp(colour, 0, 3)]);

    /// <summary>A step left or right through the selector's list; any other control is ignored.</summary>
    public void SwipeObjectLeft(Dropdown selector) => Swipe(selector, -1);

    public void SwipeObjectRight(Dropdown selector) => Swipe(selector, 1);

    /// <summary>A hair or skin toggle that came on; one going off changes nothing.</summary>
    public void OnTogglePressed(Toggle button)
    {
        if (_player?.CustomData is not { } data || !button.IsOn)
        {
            return;
        }

        int hair = HairColourGroup?.Toggles.IndexOf(button) ?? -1;
        int skin = SkinColourGroup?.Toggles.IndexOf(button) ?? -1;
        if (hair >= 0)
        {
            // The same table leads back from toggle to colour, so toggle 0 stores colour 3 in the
            // first face group.
            data.HairColour = (data.FaceType == PlayerData.ModelGroup.BlackOrPacific ? _hairColoursHead1 : _hairColoursHead0)[Math.Clamp(hair, 0, 3)];
        }
        else if (skin >= 0)
        {
            data.SkinToneOverlay = skin;
        }
        else
        {
            return;
        }

        _changedCallback?.Invoke();
    }

    /// <summary>The selector's new value, as a step from the one shown.</summary>
    public void OnSelectorChanged(Dropdown selector, int value)
    {
        // The head is compared by list position, the others by stored value. The Cycle methods
        // update these before they set the selector, so a change raised by that finds no
        // difference and ends here.
        int shown = selector == HeadSelector ? _currentHead
            : selector == HairSelector ? _player?.CustomData.HairStyle ?? 0
            : (int)(_player?.CustomData.FacialHair ?? 0);
        if (value != shown)
        {
            // The difference makes the Cycle method land on the chosen entry: going from style 1
            // to style 4 is a step of 3.
            Swipe(selector, value - shown);
        }
    }

    public void CycleHeads(int amount)
    {
        if (_player?.CustomData is not { } data || HeadVarieties.Count == 0)
        {
            return;
        }

        var head = HeadVarieties[Wrap(_currentHead + amount, HeadVarieties.Count)];
        var oldFace = data.FaceType;
        data.FaceType = head.HeadType;
        data.Head = head.HeadIndex;
        // Only the headgear bits are replaced, so wrist and leg straps survive a change of head.
        data.Accessories = (data.Accessories & ~_headMask) | head.Accessory;
        SetHead(data);
        if (oldFace != data.FaceType)
        {
            // The groups number their colours differently, so the old number can't be kept.
            // FaceType is already the new one here, and it picks the table that leads into that
            // group.
            data.HairColour = (data.FaceType == PlayerData.ModelGroup.BlackOrPacific ? _hairColourRemap0To1 : _hairColourRemap1To0)[Math.Clamp(data.HairColour, 0, 3)];
            SetHairColour(data.HairColour, data.FaceType);
            EnableSecondFaceGroupColours(data.FaceType);
        }

        // Headgear can arrive while the barred last style is worn, and CycleHairStyles checks only
        // its own moves, so the hair is taken off here.
        if (head.Accessory != 0 && data.HairStyle == HairNameKeys.Count - 1)
        {
            data.HairStyle = 0;
            SetHairStyle(0);
        }

        _changedCallback?.Invoke();
    }

    public void CycleHairStyles(int amount)
    {
        if (_player?.CustomData is not { } data || HairNameKeys.Count == 0)
        {
            return;
        }

        // A barred style is passed in the direction of travel. With six styles under headgear, a
        // step of 1 from style 4 meets 5 and goes on to 0, and a step of -1 from 0 meets 5 and
        // goes on to 4. An amount of zero searches forward, as a zero step would never leave a
        // barred style.
        int step = Math.Sign(amount) == 0 ? 1 : Math.Sign(amount);
        int style = Wrap(data.HairStyle + amount, HairNameKeys.Count);
        while (!IsHairStyleValid(style, data))
        {
            style = Wrap(style + step, HairNameKeys.Count);
        }

        data.HairStyle = style;
        SetHairStyle(style);
        _changedCallback?.Invoke();
    }

    public void CycleBeardStyles(int amount)
    {
        if (_player?.CustomData is not { } data || BeardNameKeys.Count == 0)
        {
            return;
        }

        data.FacialHair = (PlayerData.FacialHairType)Wrap((int)data.FacialHair + amount, BeardNameKeys.Count);
        SetBeardStyle((int)data.FacialHair);
        _changedCallback?.Invoke();
    }

    /// <summary>Under headgear every style but the last.</summary>
    private bool IsHairStyleValid(int style, PlayerData data) => (data.Accessories & _headMask) == 0 || style < HairNameKeys.Count - 1;

    private void SetBeardStyle(int style)
    {
        if (style >= 0 && style < BeardNameKeys.Count)
        {
            Show(BeardSelector, style);
        }
    }

    /// <summary>The second face group has two hair colours, so its last two toggles are of no use.</summary>
    private void EnableSecondFaceGroupColours(PlayerData.ModelGroup face)
    {
        if (HairColourGroup is { Toggles.Count: > 3 } colours)
        {
            colours.Toggles[2].Interactable = face == PlayerData.ModelGroup.WhiteOrAsian;
            colours.Toggles[3].Interactable = face == PlayerData.ModelGroup.WhiteOrAsian;
        }
    }

    private void Swipe(Dropdown selector, int amount)
    {
        if (selector == HeadSelector)
        {
            CycleHeads(amount);
        }
        else if (selector == HairSelector)
        {
            CycleHairStyles(amount);
        }
        else if (selector == BeardSelector)
        {
            CycleBeardStyles(amount);
        }
    }

    private static void Show(Dropdown? selector, int index)
    {
        if (selector is not null && selector.Value != index && index < selector.Options.Count)
        {
            selector.Value = index;
        }
    }

    private static void Select(ToggleGroup? group, int index)
    {
        if (group is null)
        {
            return;
        }

        for (int i = 0; i < group.Toggles.Count; i++)
        {
            // Set without notifying, so that showing stored values isn't taken for a press. An
            // index that fits no toggle turns them all off.
            group.Toggles[i].SetIsOnWithoutNotify(i == index);
        }
    }

    /// <summary>
    /// A C# remainder keeps the sign of the value, hence the added count: with 6 entries, -1 gives
    /// 5 and 7 gives 1. The count must be above zero, which the Cycle methods check first.
    /// </summary>
    private static int Wrap(int value, int count) => ((value % count) + count) % count;
}
