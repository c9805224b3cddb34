using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Competitions.Runner;

/// <summary>The front end's stack of menu screens, as the runner moves through it.</summary>
public interface IMenuNavigation
{
    EngineObject? HomeMenu { get; }

    EngineObject? CurrentMenu { get; }

    void NavigateForward(EngineObject menu);

    /// <summary>Opens the menu, without fading the last one out unless asked, with the given screens placed beneath it on the stack.</summary>
    void NavigateForwardNoFade(EngineObject nextMenu, bool doFadeOut, params EngineObject[] extraStackMenus);

    void NavigateSideways(EngineObject nextMenu, bool newMenu);

    void NavigateBack();

    void PopupShow(EngineObject popup);

    void RefreshCurrentMenu();
}
