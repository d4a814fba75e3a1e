# Stars flash around a name or a new level: a cascade of high twinkles with a bell underneath.
tone tw $GLOCK "c''1e''1g''1c'''1e'''1g'''1 c'''2e'''2 g'''8 z8" 240
tone bell $CHIME "[g'c''e'']12 z8" 200
sox -V1 bell.wav bellq.wav gain -6
mix flash.wav tw.wav bellq.wav
effect flash.wav
