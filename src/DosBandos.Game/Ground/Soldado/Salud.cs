/*
 * Runs a soldier's health one step at a time. Paso first reacts to the life lost since VidaVieja,
 * then lets sickness and drowning take their share. While he lives it stamps TimeMuerto with the
 * present, so that after death the field holds his last living moment and Yacer can measure from
 * it. A dead soldier goes through Morir when RecienMuerta holds and through Yacer on each step,
 * until he rises as a zombie or his object is switched off. Reiniciar sets the clocks and his
 * looks, so it belongs before the first step.
 */
namespace DosBandos.Game.Ground.Soldado;

/// <summary>A soldier's wounds, his slow poisoning without a mask, his drowning, his death and his rising as a zombie.</summary>
public sealed class Salud(ClaseSoldado soldado)
{
    const int HeridaQueDuele = 20;
    const int HeridaQueSangra = 6;
    const float IntervaloDePerdidaSalud = 20;
    const float AlturaDeAhogo = 27.9f;
    const float Aguante = 30;
    const float TiempoHastaResucitar = 6;
    const float TiempoHastaDesaparecer = 7;
    const float TiempoLevantandose = 1.5f;

    // By id, so that a squad doesn't all sicken alike.
    static readonly int[] CantidadPerdidaSalud = [10, 40, 20, 15, 30, 25, 35, 18, 23, 13];

    readonly SceneObject[] equipo = [soldado.Owner.Child("carabine"), soldado.Owner.Child("marine_eq"), soldado.Owner.Child("marine_helmet")];
    float timePerdidaSalud;
    float timeAhogandose;
    float timeResucitando;

    /// <summary>Still getting to his feet.</summary>
    public bool Resucitando => soldado.Desde(timeResucitando) < TiempoLevantandose;

    /// <summary>
    /// One test rules both sickening and rising again, so a mask prevents both, and a zombie that
    /// dies stays dead.
    /// </summary>
    bool Contaminable => !soldado.Mascara && !soldado.Zombie;

    public void Reiniciar()
    {
        timePerdidaSalud = timeAhogandose = soldado.Ahora;
        timeResucitando = Tiempos.Nunca;
        TomarForma();
    }

    public void CompensarPausa(Pausa pausa) => pausa.Compensar(ref timeAhogandose);

    public void Paso()
    {
        // Must come before Enfermar and Ahogarse: what they take in this step is not part of this
        // difference.
        Dolerse(soldado.VidaVieja - soldado.Vida);
        Enfermar();
        Ahogarse();
        if (soldado.Viva)
        {
            soldado.TimeMuerto = soldado.Ahora;
            return;
        }

        if (soldado.RecienMuerta)
        {
            Morir();
        }

        Yacer();
    }

    void Dolerse(int herida)
    {
        if (soldado.Viva && herida > HeridaQueDuele)
        {
            Gritar(soldado.Zombie ? SonidoAtenuado.ZombieHerido : SonidoAtenuado.SoldadoHerido);
        }

        // Tests the old life and not the present one, so that a killing blow still draws blood but
        // a hit on a corpse does not.
        if (soldado.VidaVieja >= 1 && herida > HeridaQueSangra)
        {
            soldado.Principal.Reservas.PizcosSangre.Reproducir(soldado.Fusil.Canon.Position);
        }
    }

    void Enfermar()
    {
        if (soldado.Viva && Contaminable && soldado.Desde(timePerdidaSalud) > IntervaloDePerdidaSalud)
        {
            timePerdidaSalud = soldado.Ahora;
            // Ids wrap round the table: id 13 takes entry 3 and loses 15 each time.
            soldado.Vida -= CantidadPerdidaSalud[soldado.Id % CantidadPerdidaSalud.Length];
        }
    }

    void Ahogarse()
    {
        // One step out of the water restarts the clock, so only an unbroken stay of more than 30
        // seconds drowns him.
        if (!soldado.Principal.Campo.EsOceano || soldado.Position.Y >= AlturaDeAhogo)
        {
            timeAhogandose = soldado.Ahora;
        }
        else if (soldado.Desde(timeAhogandose) > Aguante)
        {
            soldado.Vida = 0;
        }
    }

    void Morir()
    {
        soldado.Seleccionado = false;
        soldado.Vida = 0;
        soldado.Embarque.Desmontar();
        soldado.Animacion.Empezar(EstadoDeAnimacion.Morir);
        Gritar(soldado.Zombie ? SonidoAtenuado.ZombieMuerte : SonidoAtenuado.SoldadoMuerte);
    }

    void Yacer()
    {
        soldado.Marcha.Caer();
        // The angle drops by 60 a second while it is above -20, so the last step may go slightly
        // past that.
        soldado.Fusil.Inclinar(soldado.CanonAnguloZ - (soldado.CanonAnguloZ > -20 ? 60 * Dt : 0));
        float muerto = soldado.Desde(soldado.TimeMuerto);
        // Six seconds come before seven, so a man without a mask rises before he could disappear;
        // only masked men and zombies reach the other branch.
        if (Contaminable && muerto > TiempoHastaResucitar)
        {
            Resucitar();
        }
        else if (muerto > TiempoHastaDesaparecer && !soldado.Principal.Batalla.Terminando)
        {
            soldado.Owner.Active = false;
        }
    }

    void Resucitar()
    {
        soldado.Vida = Unidad.VidaCompleta;
        // Has to be set before TomarForma, which reads it for layer, kit and clothes.
        soldado.Zombie = true;
        soldado.Parado = soldado.Defensor = soldado.Guardia.VigilanteCentralNuclear = false;
        // His own place replaces whatever target he had when he died.
        soldado.UnidadObjetivoPosition = soldado.Position;
        TomarForma();
        soldado.Animacion.Empezar(EstadoDeAnimacion.Resucitar);
        timeResucitando = soldado.Ahora;
    }

    // As a man or as a zombie.
    void TomarForma()
    {
        soldado.Resucitable = Contaminable;
        // A zombie goes on side 1's layer whatever his Bando, which itself stays as it was.
        soldado.Owner.Layer = Capa.DeUnidad(soldado.Zombie ? 1 : soldado.Bando);
        foreach (SceneObject pieza in equipo)
        {
            pieza.Active = !soldado.Zombie;
        }

        Camuflaje uniforme = soldado.Bando == 1 ? Camuflaje.Rojo
            : soldado.Principal.Campo.EscenaActual == Escena.EscenaDesierto ? Camuflaje.Marron
            : Camuflaje.Verde;
        soldado.Principal.Recursos.Vestir(soldado.Owner, new AspectoDeSoldado(uniforme, soldado.Careto, soldado.Mascara, soldado.Zombie));
    }

    void Gritar(SonidoAtenuado grito) => soldado.Principal.Sonido.ReproducirSonidoAtenuado(grito, soldado.Position);
}
