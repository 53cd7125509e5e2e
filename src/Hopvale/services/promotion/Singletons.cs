/*
 * Offers two singleton bases under this namespace, adding no members to those they inherit.
 */
namespace Nivora.CrossPromotion;

public abstract class SingletonCpro<T> : Tarn.Samples.SingletonMono<T> where T : Component, new();

public abstract class Singleton<T> : Utils.Singleton<T> where T : class, new();
