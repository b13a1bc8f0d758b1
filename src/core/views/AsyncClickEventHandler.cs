using ZeltoSoft.Core.Runtime.CommonViews;

namespace ZeltoSoft.Core.Extensions;

/// <summary>Awaits one click after another of the same button.</summary>
public sealed class AsyncClickEventHandler(SceneObjectButtonView button, CancellationToken token)
{
    public Task OnClickAsync() => button.OnClickAsync(token);
}
