/*
 * Gives the credits panel a type of its own, with only inherited behaviour.
 */
namespace Dov.Frontend;

public sealed class PanelCredits : PanelTransitions;
