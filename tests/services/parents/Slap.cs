namespace LittlePizzeria.Tests;

internal static class Slap
{
    /// <summary>A whole hand on the gate that is up: every answer is clicked in one frame.</summary>
    public static void SlapAllAnswersAWrongOneFirst(this TestApp app)
    {
        var answers = app.All<Label>().Where(label => label.Name == "number");
        foreach (var (finger, answer) in answers.OrderBy(label => label.Text == app.RightAnswer).Index())
        {
            app.Pointers.Down(finger, TestApp.ToScreen(answer.Transform.Position));
            app.Pointers.Up(finger, TestApp.ToScreen(answer.Transform.Position));
        }

        app.Pass(1);
    }
}
