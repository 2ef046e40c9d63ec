/*
 * Runs the tutorial stretch of the run. InitTutorialMapSpawn lays out one pattern and starts the
 * scroll, and MoveTutorial adds up the distance of each frame. At 19 units it halts the scroll
 * until a press calls EndTutorial, which lets it go on and makes the runner jump. At 26 it ends
 * the tutorial and asks the scene to start the real map.
 */
using static OvenBake_Scripts.Delivery.OvenBakeDeliveryScene;

namespace OvenBake_Scripts.Delivery;

// The first run begins with a short stretch that stops before an obstacle until the player taps.
public sealed partial class OvenBakeDeliveryMapSpawner
{
    private const float TutorialStop = 19, TutorialEnd = 26;

    public required BackgroundBuilder backGroundBuilder;
    public required SceneObject tutorialBundle;
    public required UserInput tutorialInput;

    /// <summary>Where the real map begins after the tutorial.</summary>
    public required SceneObject initSpawnPos;

    private float _currTutorialPos;
    private bool _playTutorialJump;

    public void InitTutorialMapSpawn(EDeliveryMapKind kind)
    {
        (_startMapMove, _mapKind) = (true, kind);
        SpawnMap(_patternTutorial, TutorialColumns);
        tutorialInput.onPress += EndTutorial;
    }

    private void MoveTutorial(float distance)
    {
        _currTutorialPos += distance;
        if (_currTutorialPos >= TutorialStop && !_playTutorialJump)
            WaitForTap(true);
        else if (_currTutorialPos >= TutorialEnd)
        {
            _startMapMove = Scene.isTutorial = false;
            // The parent has scrolled by now, so the world point is turned into its local X;
            // otherwise the first real pattern would be shifted by the scroll.
            _spawnInitLocalPosX = mapPatternParent.ToLocal(initSpawnPos.Position).X;
            Scene.StartMap(_mapKind);
        }
    }

    private void EndTutorial(UserInput input)
    {
        // Set before the scroll resumes, since the distance is still past 19 and MoveTutorial
        // would halt it again.
        _playTutorialJump = true;
        WaitForTap(false);
        Scene.niloController.Jump();
    }

    private void WaitForTap(bool waiting)
    {
        (_startMapMove, backGroundBuilder.pause) = (!waiting, waiting);
        tutorialBundle.SetActive(waiting);
    }
}
