using Quorvel.Level.Managers;

namespace Quorvel.Level.Tutorial;

/// <summary>Runs the scripted lesson that some levels begin with.</summary>
public sealed class TutorialController : Component, ITutorial
{
    public bool IsRunningTutorial => false;

    public Node SkipButton { get; } = new Node("Skip").Inactive();

    public void Init(
        GameGrid gameGrid,
        StateMachine stateMachine,
        GameConstraint gameConstraint,
        string tutorialLevelName
    ) { }

    public Task RunTutorialAsync()
    {
        GameManager.Instance.Play();
        return Task.CompletedTask;
    }
}
