namespace Tarquel.Game;

public enum GoalState
{
    Open,
    Claimable,
    Claimed,
}

/// <summary>One row of the quest list or of the achievement list.</summary>
public sealed class GoalRow : Behaviour
{
    public Label task = null!;
    public SceneObject rewards = null!;
    public SceneObject claimButton = null!;
    public SceneObject progress = null!;
    public Label progressText = null!;
    public Image progressFill = null!;
    public SceneObject doneMark = null!;
    public Template iconTemplate = null!;

    /// <remarks>A list and a plain loop: a query over the goods would be compiled on the spot, in the menu's first frame.</remarks>
    public void Show(GoalState state, float value, float target, IReadOnlyList<Goods> reward)
    {
        claimButton.SetActive(state == GoalState.Claimable);
        doneMark.SetActive(state == GoalState.Claimed);
        progress.SetActive(state == GoalState.Open);
        progressText.Text = $"{value}/{target}";
        progressFill.Fill = value / target;

        // The row keeps icons of its own: it is also drawn while hidden, when a pool would count them as free.
        RewardIcon.Clear(rewards);
        for (int index = 0; index < reward.Count; index++)
        {
            var icon = index < rewards.ChildCount ? rewards.Child(index) : iconTemplate.Instantiate(rewards);
            icon.SetActive(true);
            icon.Get<RewardIcon>().Show(reward[index]);
        }
    }
}
