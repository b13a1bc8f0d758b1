using ZeltoSoft.RadarIzev.Views.MuzzleStage;

namespace LittlePizzeria.Playtest;

/// <summary>Puts each part of the face on its shadow.</summary>
public sealed class FacePlayer(TestApp app, Route route) : StagePlayer(app, route)
{
    public override Move? Next() => App.Find<MuzzleStageView>() is { } stage
        ? App.DropOnShadow<BaseMuzzleView>(stage.SceneObject, "face: place")
        : null;
}
