/*
 * Replaces only the action sound; sauce is carried as in the base class.
 */
namespace ZeltoSoft.RadarIzev.Views.SauceStage;

public sealed class SauceStageRobotSpoonView : SauceStageSpoonView
{
    protected override AudioContainer ActionSound => Sounds.SauceLayOutAnyActionRobot;
}
