/*
 * Holds the current tutorial step as plain data, without checks.
 */
namespace Data;

public sealed class TutorialModel
{
    public TutorialStep tutorialStep;
}
