/*
 * Turns the hand's BeginMove and StopMove events into HintsModel.IsMoving, which follow actions
 * read to know when to release the hand. Initialize subscribes and Dispose undoes it, so a
 * disposed controller no longer writes to the model.
 */
using ZeltoCore.Utils.Threading;
using ZeltoSoft.Hints.Models;
using ZeltoSoft.Hints.Views;

namespace ZeltoSoft.Hints.Controllers;

/// <summary>Tells the model when the hand moves.</summary>
public sealed class HintsController(HintView hintView, HintsModel hintsModel) : DisposableWithCts, IInitializable
{
    public void Initialize()
    {
        hintView.BeginMove += OnBeginMove;
        hintView.StopMove += OnStopMove;
    }

    public override void Dispose()
    {
        hintView.BeginMove -= OnBeginMove;
        hintView.StopMove -= OnStopMove;
        base.Dispose();
    }

    private void OnBeginMove() => hintsModel.IsMoving = true;

    private void OnStopMove() => hintsModel.IsMoving = false;
}
