/*
 * Fills one row of the task list from a task record. TaskMissionUI spawns the row, calls Show and
 * then attaches the presses to both buttons.
 */
namespace Hashyard.Game;

/// <summary>One entry of a task list.</summary>
public sealed class TaskItem : Component
{
    public required Image taskIcon, progressBar;
    public required Label taskInfo, progressText;
    public required Button buttonLocked, buttonClaim;

    /// <summary>The reward, on each of the two buttons.</summary>
    public required Label lockedReward, claimReward;

    public required SceneObject claimColor;
    public required Group group;

    public void Show(TaskMission task, string description, string reward)
    {
        var definition = task.taskMissionSO;
        taskIcon.Sprite = definition.taskIcon;
        taskInfo.Text = description;
        progressText.Text = $"{task.currentProgress}/{definition.targetProgress}";
        // The cast makes this a floating-point division: 3 of 4 fills 0.75 of the bar.
        progressBar.FillAmount = (float)task.currentProgress / definition.targetProgress;
        lockedReward.Text = claimReward.Text = reward;
        // Both buttons follow isCompleted, in opposite senses, so one of them is active at a time.
        buttonLocked.Owner.SetActive(!task.isCompleted);
        buttonClaim.Owner.SetActive(task.isCompleted);
        claimColor.SetActive(task.isCompleted);
    }
}
