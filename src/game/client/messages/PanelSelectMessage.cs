using Dov.Foundation;
using Dov.Frontend;
using Dov.Sim;

namespace Dov.Client;

/// <summary>The kids' quick messages. Each has a cooldown of its own, which only this client knows of.</summary>
public sealed class PanelSelectMessage : PanelTransitions
{
    public const int MessageCount = 4;

    /// <summary>The warning, which can only be sent near the horror.</summary>
    public const int HorrorSighted = 3;

    /// <summary>By message id: 1 just after sending, and 0 when it can be sent.</summary>
    public readonly Slider[] listCooldown = new Slider[MessageCount];
    public readonly bool[] listCooldownActive = new bool[MessageCount];
    public bool specialMessageDetectRod;

    public static void SendSimMessage(int idMessage, int param)
    {
        if (GameDirector.LocalView is { } view)
            view.Game.SendCommand(
                new SendMessageCommand
                {
                    character = view.Entity,
                    idMessage = (byte)idMessage,
                    param = (byte)param,
                }
            );
    }

    public void SendKidMessage(int idMessage)
    {
        if (listCooldownActive[idMessage] || (idMessage == HorrorSighted && !specialMessageDetectRod))
            return;
        (listCooldown[idMessage].Value, listCooldownActive[idMessage]) = (1, true);
        listCooldown[idMessage]
            .SlideTo(0, GameManager.instance.dataInfo.gameplay.delayMessagesKid.ToFloat())
            .Eased(Ease.Linear)
            .Then(() => listCooldownActive[idMessage] = false);
        SendSimMessage(idMessage, 0);
    }

    public void SetHorrorNear(bool near)
    {
        if (!listCooldownActive[HorrorSighted])
            (listCooldown[HorrorSighted].Value, specialMessageDetectRod) = (near ? 0 : 1, near);
    }
}
