/*
 * Switches between three panels: the chooser, the task list and the daily tasks. Opening a list
 * hides the chooser, and both returning and closing go through OnClose, which restores it.
 */
namespace Hashyard.Game;

/// <summary>The tasks app of the warehouse opens on a choice between the task list and the daily tasks.</summary>
public sealed class TaskScreenManager_L2S : Component, IAppReturn, IAppClosed
{
    public required SceneObject buttonPanel, tasksPanel, dailyTasksPanel;
    public required Button tasksButton, dailyTasksButton;
    public required TaskMissionUI taskMissionUI_L2S;
    public required DailyTaskMissionUI_L2S dailyTaskMissionUI_L2S;

    protected override void OnCreated()
    {
        tasksButton.OnPress(OpenTasks);
        dailyTasksButton.OnPress(OpenDailyTasks);
        // Puts the panels into their starting state, whatever the scene had active.
        OnClose();
    }

    public void OpenTasks()
    {
        // Rebuilt on each opening, since tasks may have advanced while the panel was hidden.
        taskMissionUI_L2S.RefreshTaskList();
        buttonPanel.SetActive(false);
        tasksPanel.SetActive(true);
    }

    public void OpenDailyTasks()
    {
        dailyTaskMissionUI_L2S.Refresh();
        buttonPanel.SetActive(false);
        dailyTasksPanel.SetActive(true);
    }

    public bool OnReturn()
    {
        // With the chooser showing there is nothing to step back from, and false tells the caller
        // so.
        if (buttonPanel.ActiveSelf)
            return false;
        OnClose();
        return true;
    }

    public void OnClose()
    {
        tasksPanel.SetActive(false);
        dailyTasksPanel.SetActive(false);
        buttonPanel.SetActive(true);
    }
}
