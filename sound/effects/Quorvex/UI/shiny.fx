# Something is ready: a quick rising twinkle on the glockenspiel over a bell chord.
tone bell $GLOCK "g'c''e''g''c'''4 z8" 200
tone pad $CHIME "[c'e'g']8 z8" 200
sox -V1 pad.wav padq.wav gain -8
mix shine.wav bell.wav padq.wav
effect shine.wav
