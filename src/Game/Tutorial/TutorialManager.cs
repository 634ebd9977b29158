namespace Gloamhall.Game.Tutorial;

/// <summary>
/// Plays the scene's steps in order, on real time. Nothing in the rules calls it: the scene's own controls start,
/// advance and skip it. The save holds the index of the next step.
/// </summary>
public sealed class TutorialManager : Component
{
    private const float SecondsPerLetter = 0.01f;

    public static TutorialManager? inst;

    public required FadeGroup tutorialCanvas;
    public required DialogBox dialogBox;
    public required TutorialPointer tutorialPointer;
    public required TutorialOverlay tutorialOverlay;
    public required SceneObject triggerTutorialNextStep;

    /// <summary>Starts the tutorial with the scene, unless it has been finished before.</summary>
    public bool startOnAwake;

    /// <summary>Real seconds between hiding one step and beginning the next.</summary>
    public float stepTransitionDelay = 0.3f;

    public List<TutorialStep> tutorialSteps = [];

    private bool isTutorialActive;
    private Routine? currentStepCoroutine;

    /// <summary>The step begun last pauses the game.</summary>
    private bool holdsTheGame;

    public Signal OnTutorialStart { get; } = new();

    public Signal OnTutorialComplete { get; } = new();

    /// <summary>Raised with the number of steps begun, before the last of them shows.</summary>
    public Signal<int> OnStepChanged { get; } = new();

    public bool IsTutorialActive => isTutorialActive;

    public int CurrentStepIndex => Progress.tutorialStage;

    public int TotalSteps => tutorialSteps.Count;

    /// <summary>A step that pauses the game is up or on its way, so whatever else releases a pause leaves it at 0.</summary>
    public static bool HoldsTheGame => inst.IsLive() && inst.isTutorialActive && inst.holdsTheGame;

    private static PlayerData Progress => DATA.d.playerData;

    private static bool IsBehindThePausePanel => PauseManager.inst.IsLive() && PauseManager.inst.IsPaused;

    /// <summary>Plays from the first step, finished before or not.</summary>
    public void StartTutorial()
    {
        if (isTutorialActive || TotalSteps == 0)
            return;

        isTutorialActive = true;
        SaveStage(0);
        OnTutorialStart.Raise();
        ShowCurrentStep(false);
    }

    public void ShowCurrentStep(bool setManualTriggerShowUp)
    {
        if (tutorialSteps.ElementAtOrDefault(CurrentStepIndex) is not { } step)
        {
            Finish();
            return;
        }

        if (step.manualTriggerShowUp && !setManualTriggerShowUp)
            return;

        SaveStage(CurrentStepIndex + 1);
        OnStepChanged.Raise(CurrentStepIndex);
        holdsTheGame = step.pauseGame;
        Clock.TimeScale = step.pauseGame ? 0 : 1;
        currentStepCoroutine = StartRoutine(ShowStepWithDelay(step));
    }

    /// <param name="setManualTriggerShowUp">Whether a step that waits to be called may show.</param>
    /// <param name="setTutorialStage">The step to jump to; 0 for the next one.</param>
    public void NextTutorialStep(bool setManualTriggerShowUp, int setTutorialStage)
    {
        if (!isTutorialActive)
            return;

        if (setTutorialStage != 0)
            Progress.tutorialStage = setTutorialStage;
        StartRoutine(TransitionToNextStep(setManualTriggerShowUp));
    }

    public void NextTutorialStepButton() => NextTutorialStep(false, 0);

    public void GoMergeTutorial() => NextTutorialStep(true, 0);

    /// <summary>Closes the tutorial without counting it as finished.</summary>
    public void SkipTutorial() => CompleteTutorial();

    public void CompleteTutorial()
    {
        isTutorialActive = false;
        StopAllRoutines();
        HideStep();
        holdsTheGame = false;
        Clock.TimeScale = IsBehindThePausePanel ? 0 : 1;
        OnTutorialComplete.Raise();
    }

    protected override void Wake()
    {
        if (!BootGuard.Admits(this))
            return;

        inst = this;
        tutorialCanvas.Alpha = 0;
        dialogBox.Owner.LocalScale = Vector3.Zero;
        triggerTutorialNextStep.SetActive(false);
    }

    protected override void Start()
    {
        if (startOnAwake && !Progress.tutorialFinish)
            StartTutorial();
    }

    private static void SaveStage(int stage)
    {
        Progress.tutorialStage = stage;
        DATA.d.SaveData();
    }

    private void Finish()
    {
        Progress.tutorialFinish = true;
        DATA.d.SaveData();
        CompleteTutorial();
    }

    private IEnumerator<Wait> ShowStepWithDelay(TutorialStep step)
    {
        yield return Wait.RealSeconds(step.autoShowDelay);

        triggerTutorialNextStep.SetActive(step.useTrigger);
        ShowSpotlight(step);
        if (step.showPointer)
            tutorialPointer.ShowPointer(step);
        else
            tutorialPointer.HidePointer();

        dialogBox.SetAvatar(step.characterAvatar);
        yield return Wait.For(StartRoutine(dialogBox.ShowDialog(step.dialogText ?? "", SecondsPerLetter, step.showBGDialog)));
    }

    private void ShowSpotlight(TutorialStep step)
    {
        if (step.useFocus && tutorialOverlay.SetFocus(step))
            tutorialOverlay.ShowOverlay();
        else
            tutorialOverlay.HideOverlay();
    }

    private IEnumerator<Wait> TransitionToNextStep(bool setManualTriggerShowUp)
    {
        HideStep();
        yield return Wait.RealSeconds(stepTransitionDelay);

        // Beginning a step sets the time scale, which would start the game behind the pause panel.
        while (IsBehindThePausePanel)
            yield return Wait.Frame;

        ShowCurrentStep(setManualTriggerShowUp);
    }

    // A quick player can be done with a step before it has appeared, so its routine ends too.
    private void HideStep()
    {
        currentStepCoroutine?.Stop();
        tutorialPointer.HidePointer();
        tutorialOverlay.HideOverlay();
        dialogBox.HideDialog();
        triggerTutorialNextStep.SetActive(false);
    }
}
