namespace Gloamhall.Game.Tutorial;

/// <summary>One page of the tutorial. Objects are named, and looked up when the step shows.</summary>
public sealed class TutorialStep
{
    /// <summary>Shows the tap trigger, which leads to the next step.</summary>
    public bool useTrigger;

    /// <summary>The step waits for <see cref="TutorialManager.GoMergeTutorial"/> instead of following the one before.</summary>
    public bool manualTriggerShowUp;

    /// <summary>Real seconds before the widgets appear.</summary>
    public float autoShowDelay = 0.2f;

    public bool pauseGame;
    public Sprite? characterAvatar;
    public bool showBGDialog;
    public string? dialogText;
    public bool showPointer = true;

    /// <summary>Real seconds the hand takes from one target to the next.</summary>
    public float pointerAnimationDuration = 1;

    public bool using2TargetObj;
    public bool using3TargetObj;
    public string? namaObject1;
    public string? namaObject2;
    public string? namaObject3;

    /// <summary>The widget under the spotlight, and under a hand that has a single target.</summary>
    public string? namaObject;

    public bool needToShowOrHideSomething;
    public string? toHide;
    public string? toShow;
    public bool useFocus = true;

    /// <summary>Pixels added to the spotlight's width and height.</summary>
    public Vector2 lebih;
}
