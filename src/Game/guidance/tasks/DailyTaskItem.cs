namespace Hashyard.Game;

/// <summary>One of the day's tasks in the daily panel. It pays nothing itself: the track pays for all four.</summary>
public sealed class DailyTaskItem : Component
{
    public required Image taskIcon, progressBar;
    public required Label taskInfo, progressText;
    public required SceneObject completedMark, openMark, claimColor;

    public void Show(DailyTaskMission task, string description)
    {
        var definition = task.Definition;
        taskIcon.Sprite = definition.taskIcon;
        taskInfo.Text = description;
        progressText.Text = $"{Math.Min(task.currentProgress, definition.targetProgress)}/{definition.targetProgress}";
        progressBar.FillAmount = Math.Min(1, (float)task.currentProgress / definition.targetProgress);
        completedMark.SetActive(task.isCompleted);
        openMark.SetActive(!task.isCompleted);
        claimColor.SetActive(task.isCompleted);
    }
}
