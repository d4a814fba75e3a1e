# Tufflo joins in on the map: two eager puppy yaps.
tone bark $BARK "c3 z1 c3 z6"
effect bark.wav speed 1.45 rate 44100 highpass 350
