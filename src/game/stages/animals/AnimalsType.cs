/*
 * Lists the animals whose exact member names AnimalsStageProvider matches against its text input.
 */
namespace ZeltoSoft.RadarIzev.Utils;

public enum AnimalsType
{
    Bear,
    Cat,
    Rabbit,
}
